namespace Dwellora.Content.Houses.Geometry;

/// <summary>Draws a model that stands at a sketch's origin and faces the front, along negative z.</summary>
public delegate void Prop(Sketch sketch);
