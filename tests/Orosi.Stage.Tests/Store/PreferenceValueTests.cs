/*
 * Checks that values and keys survive the trip to disk unchanged, and that what the file cannot
 * represent is refused when written. Round-trip tests write in one store, let its disposal save
 * without a final `Flush`, and then open a second store on the same folder, so nothing can be
 * answered from the first one's memory. Tests of refusals and of reading by kind use a store in
 * memory, since they need no file.
 */
using System.Text.Json;
using Xunit;

namespace Orosi.Stage.Tests;

public sealed class PreferenceValueTests : IDisposable
{
    private readonly StoreFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Each_kind_comes_back_from_disk_as_itself()
    {
        // The block must end before the file is read, as disposal is what saves these values.
        using (var store = _folder.Open())
        {
            store.WriteInt("least", int.MinValue);
            store.WriteInt("most", int.MaxValue);
            store.WriteInt("zero", 0);
            store.WriteFloat("five", 5f);
            store.WriteText("note", "در را \"نبند\"\nفردا");
            store.WriteText("blank", "");
        }

        string file = File.ReadAllText(_folder.SaveFile);
        // The decimal point keeps a whole float apart from an int in the file.
        Assert.Contains("\"five\": 5.0", file);
        Assert.Contains("\"least\": -2147483648", file);

        using var again = _folder.Open();
        Assert.Equal(int.MinValue, again.ReadInt("least"));
        Assert.Equal(int.MaxValue, again.ReadInt("most"));
        Assert.Equal(5f, again.ReadFloat("five"));
        Assert.Equal("در را \"نبند\"\nفردا", again.ReadText("note"));
        // Reading "zero" or "blank" gives the same result as reading a missing key, so only
        // `Contains` shows that they were stored.
        Assert.True(again.Contains("zero"));
        Assert.True(again.Contains("blank"));
        Assert.False(again.Contains("never"));
        Assert.Equal((0, 0f, ""), (again.ReadInt("never"), again.ReadFloat("never"), again.ReadText("never")));
    }

    /// <summary>
    /// Includes a whole number, negative zero, the smallest and the largest subnormal, both
    /// extremes, and 16777215, which is 2^24 - 1 and has no fraction to force a decimal point.
    /// </summary>
    public static TheoryData<float> Floats => new() { 5f, 0.1f, -0f, 1f / 3f, float.Epsilon, 1.1754942E-38f, float.MaxValue, float.MinValue, 16777215f, 123456.79f };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit_and_are_written_as_floats(float value)
    {
        using (var store = _folder.Open())
        {
            // Saving 1 first makes the tested value a change to a saved float instead of a new
            // key.
            store.WriteFloat("f", 1f);
            store.Flush();
            store.WriteFloat("f", value);
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(_folder.SaveFile));
        // Looks at the raw JSON number: 16777215 written as bare digits would fail, 16777215.0
        // passes.
        Assert.Matches("[.eE]", document.RootElement.GetProperty("values").GetProperty("f").GetRawText());
        using var again = _folder.Open();
        // Bits are compared because -0f equals 0f as a float, so a lost sign would go unnoticed.
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(again.ReadFloat("f")));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_the_file_cannot_hold_is_refused(float value)
    {
        using var store = PreferenceStore.InMemory();
        Assert.Throws<ArgumentOutOfRangeException>(() => store.WriteFloat("f", value));
        // The refusal must come before anything is stored. JSON numbers have no form for NaN or
        // the infinities.
        Assert.False(store.Contains("f"));
    }

    /// <summary>
    /// Neighbouring keys differ only in case, an outer space, or Arabic against Persian yeh. Others
    /// hold a zero-width non-joiner, characters JSON must escape, or a surrogate pair, so trimming,
    /// case folding or Unicode normalising would merge or alter some.
    /// </summary>
    private static readonly string[] AwkwardKeys =
    [
        "", "door", "Door", "door ", " door", "کلید", "نیم‌باز", "علي", "علی", "quote\"back\\slash\nline\ttab", "🌙",
    ];

    [Fact]
    public void Keys_are_exact_and_all_of_them_survive_a_save()
    {
        using (var store = _folder.Open())
        {
            foreach (string key in AwkwardKeys)
            {
                store.WriteText(key, "value of " + key);
            }
        }

        using var again = _folder.Open();
        // Sorting both sides leaves the order of `Keys` open, while the ordinal comparison still
        // tells look-alikes apart.
        Assert.Equal(AwkwardKeys.Order(StringComparer.Ordinal), again.Keys.Order(StringComparer.Ordinal));
        Assert.All(AwkwardKeys, key => Assert.Equal("value of " + key, again.ReadText(key)));
    }

    [Fact]
    public void Text_with_a_lone_surrogate_is_refused_as_key_or_value()
    {
        // Built at run time: a lone surrogate in an attribute argument would not survive compilation.
        string[] broken = [new string('\uD83C', 1), "a" + '\uDF19' + "b", "🌙"[..1]];
        using var store = PreferenceStore.InMemory();
        // The three strings are a high half alone, a low half between letters, and a pair cut
        // after its first half. None has a valid UTF-8 form.
        foreach (string text in broken)
        {
            Assert.Throws<ArgumentException>(() => store.WriteInt(text, 1));
            Assert.Throws<ArgumentException>(() => store.WriteText("k", text));
        }

        Assert.Empty(store.Keys);
    }

    [Theory]
    [InlineData("int")]
    [InlineData("float")]
    [InlineData("text")]
    public void A_key_reads_only_as_its_own_kind_and_a_setter_of_another_kind_replaces_it(string kind)
    {
        using var store = PreferenceStore.InMemory();
        // Starting from a text makes the int and float cases change the key's kind, not just its
        // value.
        store.WriteText("k", "old");
        switch (kind)
        {
            case "int":
                store.WriteInt("k", 7);
                break;
            case "float":
                store.WriteFloat("k", 7.5f);
                break;
            default:
                store.WriteText("k", "7");
                break;
        }

        // Reading never converts: after `WriteInt` of 7, `ReadFloat` gives its fallback -1, and
        // the text "7" is not parsed as an int.
        Assert.Equal(kind == "int" ? 7 : -1, store.ReadInt("k", -1));
        Assert.Equal(kind == "float" ? 7.5f : -1f, store.ReadFloat("k", -1f));
        Assert.Equal(kind == "text" ? "7" : "none", store.ReadText("k", "none"));
    }

    [Fact]
    public void Deleting_removes_only_what_it_names()
    {
        using (var store = _folder.Open())
        {
            store.WriteInt("a", 1);
            store.WriteInt("b", 2);
            store.Forget("a");
            // Forgetting an absent key, or one that differs only in case, does nothing and does
            // not throw.
            store.Forget("missing");
            store.Forget("A");
        }

        using var again = _folder.Open();
        Assert.Equal(["b"], again.Keys);
        again.ForgetAll();
        // The wipe shows in the store at once, without a flush.
        Assert.Empty(again.Keys);
        Assert.False(again.Contains("b"));
    }

    [Fact]
    public void Thousands_of_deletions_in_one_step_and_a_wipe_then_a_write_are_each_saved_as_their_step()
    {
        using var store = _folder.Open();
        for (int i = 0; i < 2000; i++)
        {
            store.WriteInt($"hint{i}", i);
        }

        store.Flush();
        // Starts at 1, so 1999 keys go in one step and "hint0" is left to show that the rest of
        // the file survived.
        for (int i = 1; i < 2000; i++)
        {
            store.Forget($"hint{i}");
        }

        store.Flush();
        Assert.Equal(["hint0"], _folder.Read(_folder.SaveFile).Keys);

        // Order within the step matters: if the wipe were applied after the write, "after" would
        // be lost, and if it were dropped, "hint0" would remain.
        store.ForgetAll();
        store.WriteInt("after", 1);
        store.Flush();
        Assert.Equal(["after"], _folder.Read(_folder.SaveFile).Keys);
    }
}
