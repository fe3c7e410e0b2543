/*
 * Tests two targets that accept one carried picture each: a mirror wiped with a handkerchief and a
 * frame completed with a drawing piece. Both stand in a small scene written below, so their wiring
 * and home positions are known here. Carried loads it and puts a picture in hand, check stands for
 * letting it go on the target, and Removeit for letting it go elsewhere. The results are read from
 * which watched objects are shown, the two progress keys and the menu's item name and lock.
 */
using System.Numerics;
using Orosi.Game.Chapter1_2;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter1_2.Courtyard;

/// <summary>The dirty mirror and the yard's painting, with a handkerchief and a drawing piece carried by hand.</summary>
public sealed class CarriedTargetTests
{
    /// <summary>
    /// The two dollar signs make a double brace the mark for inserted text, so single braces stay
    /// plain YAML. The shared menu is inserted at its own indentation, which the list of objects
    /// needs.
    /// </summary>
    private const string Scene = $$"""
        scene: Fixture Carried
        objects:
          - use: main camera
        {{ToolkitRig.Menu}}
          - use: menu/text bar
          - name: Facade
            clickableObject: {MenuOrder: "@Menu Canvas"}
          - name: Handkerchief
            position: [-5, -3]
            Picture: {Sprite: Items/letter}
          - name: Wiping
            shown: false
          - name: Dirt
            Picture: {Sprite: Items/lamp}
          - name: Dirt Shade
          - name: Handkerchief Place
          - name: Hand
            Picture: {Sprite: Items/key, TakesTaps: false}
          - name: Mirror
            Label: {Text: با این پاک نمی‌شود.}
            sendToTextSpeechs: {}
            m2puzzlebathroomcheckmirrordirt:
              clickableobj: "@Facade"
              dastmalimage: "@Handkerchief"
              dirtpref: dirtdastmalm2puzzlelist
              dastmalanimated: "@Wiping"
              Dirt: "@Dirt.Picture"
              Dirtempty: "@Dirt Shade"
              dastmalempty: "@Handkerchief Place"
              handd: "@Hand.Picture"
          - name: Piece
            position: [5, -3]
            Picture: {Sprite: Items/pomegranate}
          - name: Frame Gap
          - {name: Frame Empty, shown: false}
          - {name: Painting, shown: false}
          - name: Frame
            Label: {Text: جای این نیست.}
            sendToTextSpeechs: {}
            m2puzzleyardlist4:
              clickableobj: "@Facade"
              tabloimage: "@Piece"
              tablopref: m2puzzlelisttablodon
              tablomore: "@Frame Gap"
              tabloempty: "@Frame Empty"
              realtablo: "@Painting"
        """;

    /// <summary>
    /// The order here is the order of names in the joined strings that the tests compare, so a
    /// change must be made in the expected texts too.
    /// </summary>
    private static readonly string[] Watched = ["Handkerchief", "Dirt", "Dirt Shade", "Handkerchief Place", "Piece", "Frame Gap", "Frame Empty", "Painting"];

    /// <summary>
    /// With no key both targets are untouched and the three finished objects stay hidden. Each key
    /// changes its own half of the list and leaves the other as it was.
    /// </summary>
    [Theory]
    [InlineData("", "Handkerchief Dirt Dirt Shade Handkerchief Place Piece Frame Gap")]
    [InlineData("dirtdastmalm2puzzlelist", "Piece Frame Gap")]
    [InlineData("m2puzzlelisttablodon", "Handkerchief Dirt Dirt Shade Handkerchief Place Frame Empty Painting")]
    public void Each_target_starts_finished_only_once_its_own_key_is_1(string key, string shown)
    {
        using var rig = new ToolkitRig(("carried.yaml", Scene));
        if (key.Length > 0)
        {
            // Marked before the load, since the targets choose their starting look when the scene
            // begins.
            rig.Progress.Mark(key);
        }

        rig.Load("Fixture Carried");
        Assert.Equal(shown, string.Join(" ", Watched.Where(n => rig.Object(n).ShownSelf)));
        // The hand is not hidden before the wiping; what changes is whether it can be tapped, and
        // that depends on the mirror's key alone.
        Assert.Equal(key == "dirtdastmalm2puzzlelist", rig.Get<Picture>("Hand").TakesTaps);
    }

    [Fact]
    public void The_handkerchief_wipes_the_mirror_under_the_lock_and_the_hand_fades_in()
    {
        using var rig = Carried("Handkerchief");
        rig.Get<m2puzzlebathroomcheckmirrordirt>("Mirror").check();
        var menu = rig.Get<orderingMenu>("Menu Canvas");

        // The key is written and the hand emptied at once, while the lock, the dirt and the hand's
        // picture wait for the wiping to run.
        Assert.Equal(1, rig.Progress.Int("dirtdastmalm2puzzlelist"));
        Assert.Equal("", menu.ItemNameCurr);
        Assert.True(menu.Lucked);
        Assert.True(rig.Object("Wiping").ShownSelf);
        Assert.False(rig.Object("Handkerchief").ShownSelf);
        // At 3.5 seconds the hand is about half faded in. At 5.1 the dirt is gone, the lock
        // released and the hand tappable.
        rig.Seconds(3.5f);
        Assert.InRange(rig.Get<Picture>("Hand").Alpha, 0.4f, 0.6f);
        rig.Seconds(1.6f);
        Assert.False(rig.Object("Dirt").ShownSelf);
        Assert.False(rig.Object("Dirt Shade").ShownSelf);
        Assert.False(menu.Lucked);
        Assert.True(rig.Get<Picture>("Hand").TakesTaps);
    }

    [Fact]
    public void The_drawing_piece_completes_the_painting_at_once()
    {
        using var rig = Carried("Piece");
        rig.Get<m2puzzleyardlist4>("Frame").check();

        Assert.Equal(1, rig.Progress.Int("m2puzzlelisttablodon"));
        // The "or" words belong to the pattern after "is", so the test reads: shown, and one of
        // the frame's four names. The piece and the gap must have dropped out, leaving the empty
        // frame and the painting.
        Assert.Equal("Frame Empty Painting", string.Join(" ", Watched.Where(n => rig.Object(n).ShownSelf && n is "Piece" or "Frame Gap" or "Frame Empty" or "Painting")));
        Assert.False(rig.Get<orderingMenu>("Menu Canvas").Lucked);
    }

    [Theory]
    [InlineData("Mirror", "با این پاک نمی‌شود.")]
    [InlineData("Frame", "جای این نیست.")]
    public void Another_carried_picture_gets_the_targets_line_and_changes_nothing(string target, string line)
    {
        // Each target is given the picture meant for the other one.
        using var rig = Carried(target == "Mirror" ? "Piece" : "Handkerchief");
        if (target == "Mirror")
        {
            rig.Get<m2puzzlebathroomcheckmirrordirt>(target).check();
        }
        else
        {
            rig.Get<m2puzzleyardlist4>(target).check();
        }

        Assert.Equal(line, rig.Stage.FindFirst<TextBringer>()?.MyText);
        // The keys must not exist at all, which is stricter than being zero.
        Assert.False(rig.Progress.Exists("dirtdastmalm2puzzlelist"));
        Assert.False(rig.Progress.Exists("m2puzzlelisttablodon"));
    }

    [Fact]
    public void A_picture_let_go_elsewhere_flies_home_and_can_be_taken_again()
    {
        using var rig = Carried("Handkerchief");
        var image = rig.Get<Picture>("Handkerchief");
        var mirror = rig.Get<m2puzzlebathroomcheckmirrordirt>("Mirror");
        // Moved and enlarged as a carried picture would be, so that both the flight and the reset
        // of the scale can be seen.
        rig.Object("Handkerchief").Position = new Vector3(6f, 4f, 0f);
        rig.Object("Handkerchief").LocalScale = new Vector3(1.4f, 1.4f, 1f);
        mirror.Removeit();

        Assert.Equal("", rig.Get<orderingMenu>("Menu Canvas").ItemNameCurr);
        Assert.Equal(Vector3.One, rig.Object("Handkerchief").LocalScale);
        // The scale is back at once, but taps return when the flight of about half a second ends,
        // which serves as the sign of arrival.
        var took = rig.Until(() => image.TakesTaps, 3f);
        Assert.InRange(took, 0.4f, 0.7f);
        // Home is the position given in the scene text, not the point where the picture was let
        // go.
        Assert.Equal(new Vector2(-5f, -3f), new Vector2(rig.Object("Handkerchief").Position.X, rig.Object("Handkerchief").Position.Y));
    }

    [Fact]
    public void Letting_go_a_picture_that_lies_at_home_does_nothing()
    {
        using var rig = new ToolkitRig(("carried.yaml", Scene)).Load("Fixture Carried");
        // Nothing was taken up here, so no flight may start: the piece stays at (5, -3) and the
        // flight's time stays at 0.
        rig.Get<m2puzzleyardlist4>("Frame").Removeit();
        rig.Seconds(0.2f);
        Assert.Equal(new Vector2(5f, -3f), new Vector2(rig.Object("Piece").Position.X, rig.Object("Piece").Position.Y));
        Assert.Equal(0f, rig.Get<m2puzzleyardlist4>("Frame").BezierTime);
    }

    /// <summary>The scene, with the named picture taken up by the pointer as scene data would.</summary>
    private static ToolkitRig Carried(string picture)
    {
        var rig = new ToolkitRig(("carried.yaml", Scene)).Load("Fixture Carried");
        var image = rig.Get<Picture>(picture);
        // A picture in hand takes no taps; the flight home is what turns them on again.
        image.TakesTaps = false;
        rig.Get<orderingMenu>("Menu Canvas").MakeObjectFollowMouse(image);
        image.Sprite = rig.Stage.Content.Sprite(picture == "Handkerchief" ? "Items/letter" : "Items/pomegranate");
        // Any name other than "Handkerchief" gets the drawing piece's sprite and item name, so a
        // third picture would need its own case here.
        rig.Get<orderingMenu>("Menu Canvas").ItemNameCurr = picture == "Handkerchief" ? "mirror handkerchief" : "drawing-piece";
        return rig;
    }
}
