/*
 * Damages the files of a preference store on disk and checks what opening the store recovers, what
 * it sets aside and what it reports. Most of the work rests on SaveTwice, which leaves a = 2 in
 * the save and a = 1 in the last good copy, so reading 1 proves that the copy was used. Stores are
 * usually closed before the files are examined, since closing can write too. The test framework
 * creates the class anew for each test, so each gets its own folder.
 */
using System.Text;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class PreferenceDamageTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The sound save from which damage is made by cutting it in half, dropping its last brace or
    /// adding a character.
    /// </summary>
    private const string Whole = """{"version": 1, "values": {"a": 1, "f": 2.5, "s": "x"}}""";

    /// <summary>Each damage, with words the line on standard error must use for it.</summary>
    public static TheoryData<string, string> Damage => new()
    {
        { "is empty", "" },
        { "is empty", " \n" },
        { "cut off", Whole[..(Whole.Length / 2)] },
        { "cut off", Whole[..^1] },
        { "not valid JSON", "\u0001\u00ff PK lorem ipsum" },
        { "not valid JSON", Whole + "x" },
        { "has version 2", """{"version": 2, "values": {"a": 1}}""" },
        { "has no version", """{"values": {"a": 1}}""" },
        { "no \"values\"", """{"version": 1}""" },
        { "does not hold a JSON object", "[1, 2]" },
        { "holds [1] for \"a\"", """{"version": 1, "values": {"a": [1]}}""" },
        { "holds 4294967296", """{"version": 1, "values": {"a": 4294967296}}""" },
        { "holds 1e39", """{"version": 1, "values": {"f": 1e39}}""" },
    };

    /// <summary>
    /// Some cases are valid JSON and must still count as damage: 4294967296 exceeds the largest
    /// int, 2147483647, and 1e39 exceeds the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_set_aside_and_the_last_good_copy_is_used(string said, string content)
    {
        SaveTwice();
        File.WriteAllText(_folder.SaveFile, content);

        var log = new StringWriter();
        using (var store = _folder.Open(log))
        {
            Assert.Equal(1, store.ReadInt("a"));
            Assert.Equal(PreferenceDamage.LastGoodCopyUsed, store.Damage);
        }

        string aside = _folder.Path + "preferences.damaged-1.json";
        // Compares bytes and not text, so the damaged file must be kept exactly as it was,
        // unreadable characters included.
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes(aside));
        string[] lines = PreferenceSavingTests.Lines(log);
        // Exactly one line may be written, and it must name the save, the kind of damage, where
        // the damaged file went and the copy used instead.
        Assert.True(
            lines is [var line] && line.Contains(_folder.SaveFile) && line.Contains(said) && line.Contains(aside) && line.Contains(_folder.LastGoodFile),
            log.ToString());
        // The test wrote nothing through this store, yet the save must be whole again with the
        // recovered value.
        Assert.Equal(1, _folder.Read(_folder.SaveFile)["a"].Int);
    }

    [Fact]
    public void Damaged_files_are_never_overwritten()
    {
        SaveTwice();
        File.WriteAllText(_folder.SaveFile, "first damage");
        // Opening and closing is enough to move the first damage aside. The second then has to
        // take the next free number, and the last good copy must still be intact to yield 1 again.
        _folder.Open().Dispose();
        File.WriteAllText(_folder.SaveFile, "second damage");
        using var store = _folder.Open();

        Assert.Equal(1, store.ReadInt("a"));
        Assert.Equal("first damage", File.ReadAllText(_folder.Path + "preferences.damaged-1.json"));
        Assert.Equal("second damage", File.ReadAllText(_folder.Path + "preferences.damaged-2.json"));
    }

    /// <summary>
    /// The save is set aside first and the copy second, which fixes the numbers 1 and 2. The key
    /// written afterwards must be the only one in the new save.
    /// </summary>
    [Fact]
    public void With_no_good_copy_left_both_are_set_aside_and_the_store_starts_empty()
    {
        SaveTwice();
        File.WriteAllText(_folder.SaveFile, "{");
        File.WriteAllText(_folder.LastGoodFile, "");

        var log = new StringWriter();
        using (var store = _folder.Open(log))
        {
            Assert.Empty(store.Keys);
            Assert.Equal(PreferenceDamage.NoGoodCopy, store.Damage);
            store.WriteInt("fresh", 1);
        }

        Assert.Equal("{", File.ReadAllText(_folder.Path + "preferences.damaged-1.json"));
        Assert.Equal("", File.ReadAllText(_folder.Path + "preferences.damaged-2.json"));
        Assert.Single(PreferenceSavingTests.Lines(log), line => line.Contains("empty preferences"));
        Assert.Equal(["fresh"], _folder.Read(_folder.SaveFile).Keys);
    }

    [Fact]
    public void A_second_copy_leaves_a_damaged_save_where_it_is()
    {
        SaveTwice();
        // Opened before the damage is done, so it holds the folder and has not seen the bad file.
        // It stays open until the checks are over, so its own closing cannot disturb them.
        using var first = _folder.Open();
        File.WriteAllText(_folder.SaveFile, "damaged while the first copy runs");

        var log = new StringWriter();
        // The second store is closed before the files are examined, so the checks also cover what
        // its closing does.
        using (var second = _folder.Open(log))
        {
            Assert.Equal(1, second.ReadInt("a"));
        }

        Assert.Equal("damaged while the first copy runs", File.ReadAllText(_folder.SaveFile));
        Assert.DoesNotContain(Directory.GetFiles(_folder.Path), file => file.Contains("damaged-"));
        Assert.Contains("left it in place", log.ToString());
    }

    [Fact]
    public void A_damaged_save_left_in_place_is_still_set_aside_before_the_first_save_over_it()
    {
        SaveTwice();
        File.WriteAllText(_folder.SaveFile, "damaged");
        // A folder where the lock file should be: the folder can be read but this copy cannot take it.
        string lockFile = _folder.Path + PreferenceFolder.LockName;
        File.Delete(lockFile);
        Directory.CreateDirectory(lockFile);

        using var store = PreferenceStore.Open(_folder.Path, TextWriter.Null, TimeSpan.FromSeconds(0.02));
        Assert.Equal(1, store.ReadInt("a"));
        Assert.Equal("damaged", File.ReadAllText(_folder.SaveFile));

        // With the obstacle gone the store can take the folder. Flush must then move the damaged
        // file aside before writing, or its content would be lost under the new save.
        Directory.Delete(lockFile);
        store.Flush();
        Assert.Equal(PreferenceStatus.Saving, store.Status);
        Assert.Equal("damaged", File.ReadAllText(_folder.Path + "preferences.damaged-1.json"));
        Assert.Equal(1, _folder.Read(_folder.SaveFile)["a"].Int);
    }

    /// <summary>Leaves a = 2 in the save and a = 1 in the last good copy.</summary>
    private void SaveTwice()
    {
        using var store = _folder.Open();
        store.WriteInt("a", 1);
        store.Flush();
        // There is no Flush here because closing the store saves this value, and that second save
        // is what turns the one with a = 1 into the last good copy.
        store.WriteInt("a", 2);
    }
}
