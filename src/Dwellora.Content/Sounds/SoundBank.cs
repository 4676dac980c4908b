using Dwellora.Content.Sounds.Effects;
using Dwellora.Content.Sounds.Music;
using Sorvane;

namespace Dwellora.Content.Sounds;

/// <summary>Every sound of the game. A clip is synthesised when its samples are first read.</summary>
public static class SoundBank
{
    /// <summary>The clip of each sound name but <see cref="SoundNames.NONE"/>.</summary>
    public static IReadOnlyDictionary<SoundNames, AudioClip> Named { get; } = InterfaceEffects.Recipes
        .Concat(RewardEffects.Recipes)
        .Concat(CarpentryEffects.Recipes)
        .Concat(CoatingEffects.Recipes)
        .Select(entry => (Name: entry.Key, Recipe: (Recipe)entry.Value))
        .Prepend((Name: SoundNames.MenuBG, Recipe: MenuTheme.Song))
        .Append((Name: SoundNames.GamePlayBG, Recipe: GameplayTheme.Song))
        .ToDictionary(entry => entry.Name, entry => entry.Recipe.ToClip(entry.Name.ToString()));

    /// <summary>The showcase quiz's chime for a right answer.</summary>
    public static AudioClip CorrectAnswer { get; } = RewardEffects.CorrectAnswer.ToClip(nameof(CorrectAnswer));

    /// <summary>The showcase quiz's sigh at a wrong answer.</summary>
    public static AudioClip WrongAnswer { get; } = RewardEffects.WrongAnswer.ToClip(nameof(WrongAnswer));

    /// <summary>All clips, named or not, for rendering them ahead of their use.</summary>
    public static IReadOnlyList<AudioClip> All { get; } = [.. Named.Values, CorrectAnswer, WrongAnswer];

    /// <summary>The clip of a sound.</summary>
    /// <exception cref="KeyNotFoundException">The name is <see cref="SoundNames.NONE"/>.</exception>
    public static AudioClip Clip(SoundNames name) => Named[name];
}
