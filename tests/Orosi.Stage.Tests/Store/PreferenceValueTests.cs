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
        using (var store = _folder.Open())
        {
            store.SetInt("least", int.MinValue);
            store.SetInt("most", int.MaxValue);
            store.SetInt("zero", 0);
            store.SetFloat("five", 5f);
            store.SetString("note", "در را \"نبند\"\nفردا");
            store.SetString("blank", "");
        }

        string file = File.ReadAllText(_folder.SaveFile);
        Assert.Contains("\"five\": 5.0", file);
        Assert.Contains("\"least\": -2147483648", file);

        using var again = _folder.Open();
        Assert.Equal(int.MinValue, again.GetInt("least"));
        Assert.Equal(int.MaxValue, again.GetInt("most"));
        Assert.Equal(5f, again.GetFloat("five"));
        Assert.Equal("در را \"نبند\"\nفردا", again.GetString("note"));
        Assert.True(again.HasKey("zero"));
        Assert.True(again.HasKey("blank"));
        Assert.False(again.HasKey("never"));
        Assert.Equal((0, 0f, ""), (again.GetInt("never"), again.GetFloat("never"), again.GetString("never")));
    }

    public static TheoryData<float> Floats => new() { 5f, 0.1f, -0f, 1f / 3f, float.Epsilon, 1.1754942E-38f, float.MaxValue, float.MinValue, 16777215f, 123456.79f };

    [Theory]
    [MemberData(nameof(Floats))]
    public void Floats_come_back_bit_for_bit_and_are_written_as_floats(float value)
    {
        using (var store = _folder.Open())
        {
            store.SetFloat("f", 1f);
            store.Flush();
            store.SetFloat("f", value);
        }

        using var document = JsonDocument.Parse(File.ReadAllBytes(_folder.SaveFile));
        Assert.Matches("[.eE]", document.RootElement.GetProperty("values").GetProperty("f").GetRawText());
        using var again = _folder.Open();
        Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(again.GetFloat("f")));
    }

    [Theory]
    [InlineData(float.NaN)]
    [InlineData(float.PositiveInfinity)]
    [InlineData(float.NegativeInfinity)]
    public void A_float_the_file_cannot_hold_is_refused(float value)
    {
        using var store = PreferenceStore.InMemory();
        Assert.Throws<ArgumentOutOfRangeException>(() => store.SetFloat("f", value));
        Assert.False(store.HasKey("f"));
    }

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
                store.SetString(key, "value of " + key);
            }
        }

        using var again = _folder.Open();
        Assert.Equal(AwkwardKeys.Order(StringComparer.Ordinal), again.Keys.Order(StringComparer.Ordinal));
        Assert.All(AwkwardKeys, key => Assert.Equal("value of " + key, again.GetString(key)));
    }

    [Fact]
    public void Text_with_a_lone_surrogate_is_refused_as_key_or_value()
    {
        // Built at run time: a lone surrogate in an attribute argument would not survive compilation.
        string[] broken = [new string('\uD83C', 1), "a" + '\uDF19' + "b", "🌙"[..1]];
        using var store = PreferenceStore.InMemory();
        foreach (string text in broken)
        {
            Assert.Throws<ArgumentException>(() => store.SetInt(text, 1));
            Assert.Throws<ArgumentException>(() => store.SetString("k", text));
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
        store.SetString("k", "old");
        switch (kind)
        {
            case "int":
                store.SetInt("k", 7);
                break;
            case "float":
                store.SetFloat("k", 7.5f);
                break;
            default:
                store.SetString("k", "7");
                break;
        }

        Assert.Equal(kind == "int" ? 7 : -1, store.GetInt("k", -1));
        Assert.Equal(kind == "float" ? 7.5f : -1f, store.GetFloat("k", -1f));
        Assert.Equal(kind == "text" ? "7" : "none", store.GetString("k", "none"));
    }

    [Fact]
    public void Deleting_removes_only_what_it_names()
    {
        using (var store = _folder.Open())
        {
            store.SetInt("a", 1);
            store.SetInt("b", 2);
            store.DeleteKey("a");
            store.DeleteKey("missing");
            store.DeleteKey("A");
        }

        using var again = _folder.Open();
        Assert.Equal(["b"], again.Keys);
        again.DeleteAll();
        Assert.Empty(again.Keys);
        Assert.False(again.HasKey("b"));
    }

    [Fact]
    public void Thousands_of_deletions_in_one_step_and_a_wipe_then_a_write_are_each_saved_as_their_step()
    {
        using var store = _folder.Open();
        for (int i = 0; i < 2000; i++)
        {
            store.SetInt($"hint{i}", i);
        }

        store.Flush();
        for (int i = 1; i < 2000; i++)
        {
            store.DeleteKey($"hint{i}");
        }

        store.Flush();
        Assert.Equal(["hint0"], _folder.Read(_folder.SaveFile).Keys);

        store.DeleteAll();
        store.SetInt("after", 1);
        store.Flush();
        Assert.Equal(["after"], _folder.Read(_folder.SaveFile).Keys);
    }
}
