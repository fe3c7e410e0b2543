using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>The start menu's five profile slots, kept in global keys: a name and a hint mode each, and a count.</summary>
public static class ProfileSlots
{
    /// <summary>How many slots there are.</summary>
    public const int Count = 5;

    /// <summary>The global key holding the number of profiles.</summary>
    public const string CountKey = "totalAccountsAmount";

    /// <summary>The global key holding slot <paramref name="slot"/>'s name; its presence marks the slot as used.</summary>
    public static string NameKey(int slot) => "accountNameNumber" + slot;

    /// <summary>The global key holding slot <paramref name="slot"/>'s hint mode.</summary>
    public static string ModeKey(int slot) => "hintmode" + slot;

    /// <summary>Every used slot's name.</summary>
    public static IEnumerable<string> Names(IPreferences store) =>
        Enumerable.Range(0, Count).Where(i => store.Contains(NameKey(i))).Select(i => store.ReadText(NameKey(i)));
}
