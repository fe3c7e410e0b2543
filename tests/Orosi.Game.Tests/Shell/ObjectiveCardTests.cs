/*
 * Checks how an objective card is typed and erased, how its items and rows are ticked, and how the
 * holder moves from one card to the next. Each test builds a small room from YAML text with Rig,
 * runs it in game time and reads the card in view through Holder and Shown. The card number is
 * shared through stored progress under missionMenuCreater.CurrentKey, so a test that needs a given
 * first card or an owned item writes progress before Load. Tests that advance let five seconds run
 * first, since advances closer together are dropped.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.Shell;

public sealed class ObjectiveCardTests
{
    private const string Room = """
        scene: Room
        objects:
          - name: Card Holder
            missionMenuCreater: {}
        """;

    /// <summary>
    /// With two dollar signs only double braces insert a value, so the single braces stay YAML.
    /// Names starting with @ point at the children listed below. The row lists run in parallel:
    /// rowOneDone belongs with Bullet 1 and Done 1.
    /// </summary>
    private static string Card(int number, string text) => $$"""
        template: Missions/mission{{number}}
        object:
          name: Card {{number}}
          Label: {Text: {{text}}, Enabled: false}
          menu2ItemHolder:
            Menu2Number: {{number}}
            Texts: "@Shown"
            itemNeeds: ["@Lamp"]
            ItemPrefs: [lampPicked]
            TikeObjs: ["@Tick"]
            Bullets: ["@Bullet 1", "@Bullet 2"]
            DoneKeys: [rowOneDone, rowTwoDone]
            DoneMarks: ["@Done 1", "@Done 2"]
          children:
            - name: Bullet 1
            - name: Bullet 2
            - name: Done 1
              shown: false
            - name: Done 2
              shown: false
            - name: Shown
              Label: {Enabled: false}
            - name: Lamp
              Picture: {Sprite: Items/lamp}
            - name: Tick
              shown: false
              Picture: {Sprite: Items/lamp}
        """;

    /// <summary>
    /// Cards are numbered from 0, so three cards end at Card 2. Card 1 holds a blank to time the
    /// typewriter. Card 2 is a quoted YAML string whose \n becomes a real line break, giving two
    /// rows, ab and cd.
    /// </summary>
    private static ShellRig Rig(int cards = 3) =>
        new ShellRig([
            ("scenes/room.yaml", Room),
            ("art/items/lamp.svg", "<svg/>"),
            .. Enumerable.Range(0, cards).Select(n => ($"missions/card{n}.yaml", Card(n, n switch { 1 => "ab c", 2 => "\"ab\\ncd\"", _ => $"card {n}" }))),
        ]);

    private static missionMenuCreater Holder(ShellRig rig) => rig.Get<missionMenuCreater>("Card Holder");

    private static menu2ItemHolder Shown(ShellRig rig) => Holder(rig).currentMenu!.Get<menu2ItemHolder>()!;

    [Fact]
    public void The_typewriter_takes_one_step_a_letter_and_two_a_blank() =>
        Assert.Equal(["", "a", "b", "", "*", "c"], menu2ItemHolder.TypingSteps("ab c"));

    [Fact]
    public void A_new_profile_shows_the_first_card_at_once_and_the_first_advance_types_the_next()
    {
        using var rig = Rig().Load("Room");
        rig.Steps(1);
        Assert.Equal("Card 0", Holder(rig).currentMenu!.Name);
        Assert.True(Shown(rig).Texts!.Enabled);
        rig.Seconds(5f);

        Holder(rig).LoadNextMission();

        Assert.Equal(1, rig.Progress.Int(missionMenuCreater.CurrentKey));
        rig.Until(() => Holder(rig).currentMenu?.Name == "Card 1");
        var card = Shown(rig);
        rig.Seconds(1.05f);
        Assert.Equal("", card.WorkingText);
        // "ab c" makes six typing steps, the first of them empty, which leaves five gaps of 0.2 s:
        // one second from blank to full.
        var typing = rig.Until(() => card.WorkingText == "ab c");
        Assert.InRange(typing, 5 * 0.2f - 0.05f, 5 * 0.2f + 0.05f);
        rig.Seconds(0.3f);
        // WorkingText holds the plain letters, while the label shows them after Fa.faConvert.
        Assert.Equal(Fa.faConvert("ab c"), card.Texts!.Text);
        rig.NoFaults();
    }

    /// <summary>
    /// Four cards leave a third one to reach, so only the gap decides. The first advance stores 1;
    /// a second after 4.9 s is dropped and 1 stays, while after 5.0 s it stores 2.
    /// </summary>
    [Theory]
    [InlineData(4.9f, 2)]
    [InlineData(5.0f, 3)]
    public void An_advance_within_five_seconds_of_the_last_is_dropped(float after, int cardsMade)
    {
        using var rig = Rig(cards: 4).Load("Room");
        rig.Seconds(5f);
        Holder(rig).LoadNextMission();
        rig.Seconds(after);

        Holder(rig).LoadNextMission();
        rig.Seconds(3f);

        Assert.Equal(cardsMade - 1, rig.Progress.Int(missionMenuCreater.CurrentKey));
    }

    [Fact]
    public void The_next_number_comes_from_the_card_in_view()
    {
        using var rig = Rig().Load("Room");
        // Card 0 is already in view when 7 is stored. Counting on from the stored value would give
        // 8; counting from the card gives 1.
        rig.Progress.Set(missionMenuCreater.CurrentKey, 7);
        rig.Seconds(5f);

        Holder(rig).LoadNextMission();

        Assert.Equal(1, rig.Progress.Int(missionMenuCreater.CurrentKey));
    }

    [Fact]
    public void An_advance_past_the_last_card_changes_nothing()
    {
        using var rig = Rig(cards: 1).Load("Room");
        var card = Holder(rig).currentMenu;
        rig.Seconds(5f);

        Holder(rig).LoadNextMission();
        rig.Seconds(2f);

        Assert.Equal(0, rig.Progress.Int(missionMenuCreater.CurrentKey));
        Assert.Same(card, Holder(rig).currentMenu);
        Assert.Equal("card 0", Shown(rig).WorkingText);
        // Int also gives 0 for a key that does not exist, so it takes this line to show that
        // nothing was written.
        Assert.False(rig.Progress.Exists(missionMenuCreater.CurrentKey));
    }

    [Fact]
    public void Items_owned_are_ticked_after_the_icons_fade_in()
    {
        using var rig = Rig();
        // Marked before Load, so the card finds the lamp already owned when it is made.
        rig.Progress.Mark("lampPicked");
        rig.Load("Room").Steps(1);
        var tick = rig.Object("Tick").Get<Picture>()!;
        Assert.InRange(rig.Object("Lamp").Get<Picture>()!.Alpha, 0f, 0.1f);

        rig.Seconds(1.6f);

        Assert.Equal(1f, rig.Object("Lamp").Get<Picture>()!.Alpha);
        Assert.Equal(1f, tick.Alpha);
        Assert.Equal(0.5f, rig.Object("Lamp").Get<Picture>()!.Color.R);
    }

    [Fact]
    public void An_item_taken_while_the_card_shows_is_ticked_at_once()
    {
        using var rig = Rig().Load("Room");
        rig.Seconds(1.6f);
        Assert.Equal(0f, rig.Object("Tick").Get<Picture>()!.Alpha);

        // No lampPicked mark is stored here, so the tick comes from CheckItem. The card needs no
        // paper, and asking about it must not spoil the lamp's tick.
        Shown(rig).CheckItem("paper");
        Shown(rig).CheckItem("lamp");
        rig.Seconds(0.6f);

        Assert.Equal(1f, rig.Object("Tick").Get<Picture>()!.Alpha);
        Assert.Equal(0.5f, rig.Object("Lamp").Get<Picture>()!.Color.R);
    }

    [Fact]
    public void A_row_shows_its_bullet_or_its_tick_only_once_its_goal_is_being_typed_and_until_it_is_erased()
    {
        using var rig = Rig();
        // Starting at card 1 makes card 2 arrive by an advance, which types it letter by letter;
        // the card shown at load is there at once.
        rig.Progress.Set(missionMenuCreater.CurrentKey, 1);
        rig.Progress.Mark("rowOneDone");
        rig.Load("Room");
        rig.Seconds(5f);
        Holder(rig).LoadNextMission();
        rig.Until(() => Holder(rig).currentMenu?.Name == "Card 2");
        var card = Shown(rig);
        // One sign each for Bullet 1, Done 1, Bullet 2 and Done 2: "-xx-" means row one is ticked
        // and row two has its bullet.
        string Marks() => string.Concat(new[] { "Bullet 1", "Done 1", "Bullet 2", "Done 2" }.Select(n => rig.Object(n).ShownSelf ? "x" : "-"));

        rig.Steps(1);
        // The YAML leaves both bullets shown, so the card must have hidden them itself by now.
        Assert.Equal("----", Marks());
        rig.Until(() => card.ShownText == "a");
        Assert.Equal("-x--", Marks());
        rig.Until(() => card.ShownText == "ab\n");
        Assert.Equal("-x--", Marks());
        // The line break alone does not open row two; its first letter does.
        rig.Until(() => card.ShownText == "ab\nc");
        Assert.Equal("-xx-", Marks());

        rig.Progress.Mark("rowTwoDone");
        rig.Steps(1);
        Assert.Equal("-x-x", Marks());
        card.RemoveText();
        rig.Until(() => card.ShownText == "ab");
        Assert.Equal("-x--", Marks());
        rig.NoFaults();
    }

    [Fact]
    public void A_card_put_away_before_it_is_made_is_never_seen_and_the_next_comes_in_at_the_advance()
    {
        using var rig = Rig();
        rig.Progress.Set(missionMenuCreater.CurrentKey, 1);
        rig.Load("Room");
        // Called before the first step, when no card is made yet. The card is then made hidden but
        // still counts as the current one, so the advance goes from 1 to 2.
        Holder(rig).PutAway();
        rig.Steps(1);
        Assert.Equal("Card 1", Holder(rig).currentMenu!.Name);
        Assert.False(Holder(rig).currentMenu!.ShownSelf);
        rig.Seconds(5f);

        Holder(rig).LoadNextMission();
        var swap = rig.Until(() => Holder(rig).currentMenu?.Name == "Card 2");

        Assert.InRange(swap, 0f, 0.2f);
        Assert.True(Holder(rig).currentMenu!.ShownSelf);
        var typing = rig.Until(() => Shown(rig).ShownText == "ab\ncd");
        Assert.InRange(typing, 1f, 3f);
        rig.NoFaults();
    }
}
