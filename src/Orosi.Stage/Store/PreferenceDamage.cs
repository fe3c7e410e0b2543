namespace Orosi.Stage;

/// <summary>What the store found when it opened the saves, for the game to tell the player when it lost something.</summary>
public enum PreferenceDamage
{
    /// <summary>The save was whole, or there was none yet.</summary>
    None,

    /// <summary>The save was damaged and set aside; the last good copy, at most a second older, was loaded.</summary>
    LastGoodCopyUsed,

    /// <summary>The save was damaged and no good copy was left: the store started empty.</summary>
    NoGoodCopy,
}
