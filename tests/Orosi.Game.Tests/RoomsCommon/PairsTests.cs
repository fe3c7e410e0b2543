/*
 * These tests build a 24-card board from scene data made in code, load it in a rig and play it
 * with taps and simulated seconds. The deal may differ from run to run, so each test first reads
 * the board's dealt numbers and picks its cards by them. Timing is checked by stepping the stage
 * or by waiting on a condition with a limit. The board comes in two kinds, with and without the
 * lock flag, which differ in how they open and in which host method they call at the end.
 */
using System.Globalization;
using System.Text;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>A memory board of 24 cards in a grid of 6 by 4, with its overlay, played by pointer.</summary>
public sealed class PairsTests
{
    [Fact]
    public void The_deal_puts_each_picture_on_two_cards_face_down()
    {
        using var rig = Board(lockPart: false);
        var board = rig.Get<puzzlemanager3>("Board");

        // Counting per picture catches both a missing twin and a picture dealt to four cards,
        // which a plain check of the total would let through.
        Assert.All(Enumerable.Range(0, puzzlemanager3.PairCount), p => Assert.Equal(2, board.ChoosenNumber.Count(n => n == p)));
        Assert.All(board.Pics, card => Assert.Equal("back", card.Sprite?.Name));
        // No value may repeat among the set numbers, so as many distinct values as cards are
        // expected.
        Assert.Equal(puzzlemanager3.CardCount, board.SetNumbers.Distinct().Count());
        Assert.False(rig.Object("Overlay").ShownSelf);
    }

    [Fact]
    public void A_wrong_pair_turns_back_after_a_second_and_takes_no_third_card_meanwhile()
    {
        using var rig = Board(lockPart: false);
        var board = rig.Get<puzzlemanager3>("Board");
        var (a, b) = Cards(board, same: false);
        // The third card's picture does not matter, as its tap has to be refused whatever it
        // shows.
        var third = Enumerable.Range(0, 24).First(c => c != a && c != b);

        rig.Tap(Name(a));
        rig.Tap(Name(b));
        // Long enough for the second card to show its face, and still short of the second after
        // which the pair turns back.
        rig.Seconds(0.6f);
        Assert.Equal(board.TempSperites[b], board.Pics[b].Sprite);
        // The sound count is a second witness: a refused tap must leave both the log and the
        // card's picture unchanged.
        var heard = rig.Heard.Played.Count;
        rig.Tap(Name(third));
        Assert.Equal(heard, rig.Heard.Played.Count);
        Assert.Equal("back", board.Pics[third].Sprite?.Name);

        // Other cards are taken as soon as the flip back starts; the pair itself once it has turned.
        rig.Until(() => board.cangonext, 1f);
        // The board accepts other cards before this one has finished turning, so the two states
        // are checked apart, in this order.
        Assert.False(rig.Tappable(Name(a)));
        rig.Until(() => rig.Tappable(Name(a)), 0.6f);
        Assert.Equal("back", board.Pics[a].Sprite?.Name);
        Assert.Equal(0, board.FoundCounter);
    }

    [Fact]
    public void A_pair_stays_open_and_darkens_to_half()
    {
        using var rig = Board(lockPart: false);
        var board = rig.Get<puzzlemanager3>("Board");
        var (a, b) = Cards(board, same: true);

        rig.Tap(Name(a));
        Assert.False(rig.Tappable(Name(a)));
        rig.Tap(Name(b));
        rig.Seconds(2.2f);

        Assert.Equal(1, board.FoundCounter);
        Assert.Equal(board.TempSperites[a], board.Pics[a].Sprite);
        Assert.False(board.Pics[b].Get<Button>()!.Answers);
        // The colour is compared within a narrow range, since the darkening ends near one half and
        // need not be exact.
        Assert.InRange(board.Pics[a].Color.R, 0.49f, 0.52f);
    }

    /// <summary>
    /// With the lock flag the host is called at once through EndPuzzle2; without it the end picture
    /// shows and ReturnToRahro comes about four seconds later.
    /// </summary>
    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 4f)]
    public void Twelve_pairs_hand_the_board_to_its_host(bool lockPart, float after)
    {
        using var rig = Board(lockPart);
        var board = rig.Get<puzzlemanager3>("Board");
        var host = rig.Stage.Create("Host").Add<Host>();
        for (var picture = 0; picture < puzzlemanager3.PairCount; picture++)
        {
            var pair = Enumerable.Range(0, 24).Where(c => board.ChoosenNumber[c] == picture).ToList();
            rig.Tap(Name(pair[0]));
            rig.Tap(Name(pair[1]));
            // After the last pair there is no wait here, so that the time measured below starts at
            // the final tap.
            if (picture < puzzlemanager3.PairCount - 1)
            {
                rig.Until(() => board.cangonext, 2f);
            }
        }

        var waited = rig.Until(() => host.Calls.Count > 0, 5f);
        Assert.InRange(waited, after - 0.05f, after + 0.05f);
        // Assert.Single also fails if the host was called twice or through both of its methods.
        Assert.Equal(lockPart ? "EndPuzzle2" : "ReturnToRahro", Assert.Single(host.Calls));
        if (!lockPart)
        {
            Assert.Equal("end", rig.Get<Picture>("Overlay").Sprite?.Name);
        }
    }

    private static string Name(int card) => card.ToString(CultureInfo.InvariantCulture);

    /// <summary>Two cards of the same picture, or of two different ones, read from the deal.</summary>
    private static (int, int) Cards(puzzlemanager3 board, bool same)
    {
        var first = 0;
        // Card 0 is the fixed partner. A different picture is found at card 2 at the latest,
        // because only one other card can match card 0.
        var second = Enumerable.Range(1, 23).First(c => (board.ChoosenNumber[c] == board.ChoosenNumber[first]) == same);
        return (first, second);
    }

    private static ToolkitRig Board(bool lockPart)
    {
        // Two dollar signs make double braces the interpolation, so the single braces stay literal
        // in the scene text.
        var yaml = new StringBuilder($$"""
            scene: Fixture Pairs
            objects:
              - use: main camera
            {{ToolkitRig.Menu}}
              - name: Facade
                clickableObject: {}
              - name: Board
                Sound: {}
                puzzlemanager3:
                  Pics: [{{string.Join(", ", Enumerable.Range(0, 24).Select(i => $"\"@{i}.Picture\""))}}]
                  PicsSperites: [{{string.Join(", ", Enumerable.Range(0, 12).Select(i => $"p{i}.svg"))}}]
                  nullSp: back.svg
                  highliter: "@Overlay"
                  spis: [start.svg, end.svg]
                  IsComplext: {{(lockPart ? "true" : "false")}}
                  selectedClip: Sounds/menu/frame-open

            """);
        for (var i = 0; i < 24; i++)
        {
            // Cards run row by row, six to a row: card 8 is column 2, row 1, so it stands at 2 *
            // 1.6 - 4 = -0.8 and 1.6 - 2.4 = -0.8. The invariant culture keeps the decimal point
            // that the scene text needs.
            yaml.Append(CultureInfo.InvariantCulture, $"""
                  - name: "{i}"
                    art: back.svg
                    position: [{(i % 6 * 1.6f) - 4f}, {(i / 6 * 1.6f) - 2.4f}]
                    Button: {"{}"}
                    on:
                      click: [{"{"}call: Board.Selected, arg: "@{i}.Picture"{"}"}]

                """);
        }

        // The lock's board starts without its opening overlay.
        yaml.Append($"""
              - name: Overlay
                shown: {(lockPart ? "false" : "true")}
                art: start.svg

            """);
        var files = new List<(string, string)> { ("pairs.yaml", yaml.ToString()) };
        foreach (var name in Enumerable.Range(0, 12).Select(i => $"p{i}").Concat(["back", "start", "end"]))
        {
            // The value carries its own inner quotes, so that one insertion fills both the width
            // and the height attribute.
            var size = name is "start" or "end" ? "1280' height='720" : "100' height='100";
            files.Add(($"{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {(name is "start" or "end" ? "1280 720" : "100 100")}'><rect width='{size}' fill='#806040'/></svg>"));
        }

        var rig = new ToolkitRig([.. files]).Load("Fixture Pairs");
        // Without the lock flag the opening overlay has to go before cards can be tapped, hence
        // the longer run.
        rig.Seconds(lockPart ? 0.1f : 3.1f);
        return rig;
    }

    /// <summary>The board's host, both kinds in one: it writes down which hand-over it got.</summary>
    private sealed class Host : Behaviour, ILockPart2, IBossFightReturn
    {
        public List<string> Calls { get; } = [];

        public void EndPuzzle2() => Calls.Add(nameof(EndPuzzle2));

        public void ReturnToRahro() => Calls.Add(nameof(ReturnToRahro));
    }
}
