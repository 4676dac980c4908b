/*
 * Paints the sprite once per particle, reading positions as screen units, so the brush lends only
 * painter and opacity.
 */
namespace Dwellora.Engine.UI;

/// <summary>Draws an emitter's particles in the UI, flat on the screen however the node is turned.</summary>
public sealed class SpriteParticles(ParticleEmitter emitter, Sprite sprite) : Graphic
{
    /// <summary>
    /// Particles can leave the node's rectangle, which the inherited test goes by.
    /// </summary>
    internal override bool MayShowIn(Rect area) => true;

    internal override void Paint(in Brush brush, Color color)
    {
        var onScreen = brush with { Transform = Matrix3x2.Identity };
        // Half extents at a width of 1: a 64 by 32 sprite gives (0.5, 0.25).
        var half = sprite.Size / sprite.Size.X / 2;
        foreach (ref readonly var particle in emitter.Particles)
        {
            // Translation comes last, so that each particle turns about its own centre.
            var pose = Matrix3x2.CreateScale(particle.Scale)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angles.Z))
                * Matrix3x2.CreateTranslation(particle.Position.XY());
            var corners = Quad.Of(-half, half).Transformed(pose);
            onScreen.Draw(sprite, sprite.Size, corners, Quad.Of(Vector2.Zero, Vector2.One), color * particle.Color);
        }
    }
}
