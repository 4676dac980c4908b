namespace Dwellora.Content.Houses.Setting;

/// <summary>What a build step throws into the air.</summary>
internal enum Puff
{
    Sawdust,
    Fluff,
    Dust,

    /// <summary>A little dust, for steps whose tool is the thing to watch.</summary>
    Whiff,
    Earth,
    Leaves,
    Sparkle,
}
