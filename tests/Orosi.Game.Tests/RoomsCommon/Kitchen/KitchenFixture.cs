/*
 * Builds the kitchen the kettle and kitchen tests share and passes most calls on to one
 * ToolkitRig. The constructor fills the profile with keys and carried items first and loads the
 * scene last, since the kitchen arranges itself from the profile as it starts. After that, tests
 * act through taps, walkthrough lines or components, and read the results from progress, sounds
 * and shown objects. Each fixture owns its rig and must be disposed.
 */
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;
using Orosi.Stage.Walkthroughs;

namespace Orosi.Game.Tests.RoomsCommon;

/// <summary>
/// A kitchen of plain objects under the shipped in-game menu: the manager with every object it names, a pot
/// that takes a key and a letter, and a two-view close-up whose lid is tapped. The profile "p" may start with
/// keys set and items in its bar.
/// </summary>
internal sealed class KitchenFixture : IDisposable
{
    /// <summary>
    /// In insideKetry the lists NeedsName, insideContent and insideObjs belong together by
    /// position: the letter is second in each, so it is stored as letterInPot and shows Letter In.
    /// An ingredient added to one list must be added to the others at the same place. The lid's two
    /// views start with Outside answering and Inside at alpha 0, the state the lid must return to.
    /// </summary>
    public const string Scene = """
        scene: Kitchen Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
            BringAllCanvas: {}
          - name: Manager
            Label: {Enabled: false, Text: کتری از کجا آمده؟}
            kitchenManager:
              DastourMajoon: "@Recipe"
              KetryFar: "@Far"
              KetrySteam: "@Steam"
              KetryNear: "@Near"
              SteamKetryNear: "@Near Steam"
              KetryNear2: "@Near Kettle"
              Kadr: "@Close-up"
              firstKitchenSeen: "@First Look"
              ListAshyaPlace: "@List Place"
              ListObjectPart1: "@First List Done"
              ZarFObject: "@Second List Done"
              Majoon: "@Potion"
              clickableObj: "@Facade"
              Kadrrr: "@Cloth Mark"
              Objs: ["@Later List Done", "@Later Step Open"]
          - {name: Recipe, shown: false}
          - {name: Far, shown: false}
          - {name: Steam, shown: false}
          - {name: Near}
          - {name: Near Steam, shown: false}
          - {name: Near Kettle, shown: false}
          - {name: Close-up, shown: false}
          - {name: First Look, shown: false}
          - {name: First List Done, shown: false}
          - {name: Second List Done, shown: false}
          - {name: Potion, shown: false}
          - {name: Cloth Mark, shown: false}
          - {name: Later List Done, shown: false}
          - {name: Later Step Open, shown: false}
          - name: List Place
            art: items/key.svg
            position: [-6, 2]
          - name: View
            movekadr: {}
          - name: Voice
            sendToTextSpeechs: {}
          - name: Pot
            art: items/lamp.svg
            position: [3, 1]
            Picture: {Size: [3, 3]}
            Sound: {Clip: Sounds/ui/used}
            insideKetry:
              clickableObj: "@Facade"
              TextSender: "@Voice"
              NeedsName: [key, letter]
              insideContent: [keyInPot, letterInPot]
              insideObjs: ["@Key In", "@Letter In"]
              Text1: دستور را دارم.
              Text2: کتری می‌جوشد.
              kadrmove: "@View"
              kitchenmanager: "@Manager"
          - {name: Key In, shown: false}
          - {name: Letter In, shown: false}
          - name: Looking
            children:
              - name: Outside
                Group: {}
                Sound: {Clip: Sounds/doors/open}
                children:
                  - {name: Glint}
                  - {name: Lid Steam}
                  - name: Lid
                    art: items/letter.svg
                    position: [-3, 1]
                    Picture: {Size: [2.5, 2.5]}
                    ketrygonear:
                      FirstBack: "@Outside"
                      SecondBack: "@Inside"
                      Derakhshesh: "@Glint"
                      KetryInside: "@In The Kettle"
                      Steam: "@Lid Steam"
                    on: {click: onclick}
              - name: Inside
                Group: {Alpha: 0, Answers: false}
                Sound: {Clip: Sounds/doors/close}
                children:
                  - {name: In The Kettle, shown: false}
        """;

    private readonly ToolkitRig rig;

    /// <summary>
    /// Keys are pairs such as "fenjanSeen=2 dastourmajoon=1", split at spaces, and carried items
    /// fill the bar from slot 0 in the order given.
    /// </summary>
    public KitchenFixture(string keys = "", params string[] carried)
    {
        rig = new ToolkitRig(("kitchen.yaml", Scene));
        foreach (var pair in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // For "fenjanSeen=2" the cut is 10, giving the name before it and the number 2 after
            // it. Values must be whole numbers, and a word without an equals sign throws.
            var cut = pair.IndexOf('=');
            rig.Progress.Set(pair[..cut], int.Parse(pair[(cut + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        }

        for (var i = 0; i < carried.Length; i++)
        {
            rig.Progress.Set(SubMenuManager.SlotKey(i), carried[i]);
        }

        // Loading must come after the profile is filled; keys set later would miss the scene's
        // start.
        rig.Load("Kitchen Fixture");
    }

    /// <summary>
    /// The type is written Stage.Stage because, inside this namespace, Stage alone means the
    /// namespace Orosi.Stage.
    /// </summary>
    public Stage.Stage Stage => rig.Stage;

    public Progress Progress => rig.Progress;

    public SoundLog Heard => rig.Heard;

    /// <summary>
    /// Looked up from the stage on each use rather than kept, so it also holds after a test reloads
    /// the scene.
    /// </summary>
    public orderingMenu Menu => orderingMenu.Instance(Stage)!;

    public bool Shown(string name) => rig.Object(name).ShownSelf;

    public T Get<T>(string name)
        where T : class => rig.Get<T>(name);

    public void Seconds(float seconds) => rig.Seconds(seconds);

    /// <summary>
    /// Steps the stage until the condition holds and returns the seconds it took, which the tests
    /// compare with expected durations. The limit is in seconds too.
    /// </summary>
    public float Until(Func<bool> condition, float limit = 10f) => rig.Until(condition, limit);

    public void Tap(string name) => rig.Tap(name);

    public bool Tappable(string name) => rig.Tappable(name);

    /// <summary>Plays walkthrough lines by pointer.</summary>
    public void Play(string lines)
    {
        // A step that cannot be played fails the test here with the player's own description, and
        // so does a fault recorded by the rig, so callers need no check of their own.
        var result = new WalkthroughPlayer(Stage).Play(WalkthroughReader.Parse(lines, "test"));
        Assert.True(result.Ok, result.Describe(Stage.SceneName));
        rig.NoFaults();
    }

    public void Dispose() => rig.Dispose();
}
