/*
 * Drives the scarecrow's request game end to end on a small room written as text, calling the
 * manager's own methods in place of taps on objects. Enter loads the room with chosen progress,
 * and Waiting goes on from there until a request has been told and the pointer is free. From that
 * state the tests report a success, a wrong tap or a wish to hear the request again, then run the
 * rig's clock and read the menu lock, the movies, the shown objects and the stored progress.
 * Timing matters throughout, because the movie lengths in the room text decide the windows the
 * tests accept.
 */
using System.Numerics;
using Orosi.Game.Chapter3;
using Orosi.Game.Shell;
using Orosi.Game.Tests.RoomsCommon;
using Orosi.Stage;

namespace Orosi.Game.Tests.Chapter3.Scarecrow;

/// <summary>
/// The scarecrow's requests on a small room of three, under the real menu: each request told, waited on, granted
/// or refused; his anger; his progress kept across visits; and a request whose movie cannot play.
/// </summary>
public sealed class ScarecrowRequestTests
{
    /// <summary>
    /// Three requests share the same movies and the same place. Only the first has a HappySound,
    /// and the third has no OrderMovie, so its telling has nothing to play. There are four stages
    /// for three requests: Stage 0 to Stage 2 go with the request of the same index, and Stage 3 is
    /// shown when none is left. Changing the 1.5 seconds of Ask moves the time window checked in
    /// the first test.
    /// </summary>
    private const string Room = """
        scene: Scarecrow Fixture
        objects:
          - use: main camera
          - name: Facade
            clickableObject: {}
          - name: Stage 0
            shown: false
          - name: Stage 1
            shown: false
          - name: Stage 2
            shown: false
          - name: Stage 3
            shown: false
          - name: Thing 0
          - name: Thing 1
          - name: Thing 2
          - name: Take 0
            shown: false
          - name: Take 1
            shown: false
          - name: Take 2
            shown: false
          - name: Place
            position: [2, 2]
          - name: Ask Screen
            shown: false
            Picture: {Size: [2, 1]}
            changeShader: {AutoPlay: false}
          - name: Wait Screen
            shown: false
            Picture: {Size: [2, 1]}
            changeShader: {AutoPlay: false}
          - name: Anger Screen
            shown: false
            Picture: {Size: [2, 1]}
            changeShader: {AutoPlay: false}
          - name: Pleasure Screen
            shown: false
            Picture: {Size: [2, 1]}
            changeShader: {AutoPlay: false}
          - name: Ask
            Movie: {Length: 1.5}
            endmovietomang41: {mang: "@Game"}
          - name: Waiting
            Movie: {Length: 2, Loop: true}
          - name: Angered
            Movie: {Length: 1}
            angrymanager41: {mang: "@Game"}
          - name: Pleased
            Movie: {Length: 1}
            happeyendmang41: {mang: "@Game"}
          - name: Closing
            shown: false
          - name: Game
            Sound: {}
            manager41:
              clickable: "@Facade"
              Matarsakpar:
                - {OrderMovie: "@Ask", LoopMovie: "@Waiting", AngryMovie: "@Angered", HappyEndMovie: "@Pleased", Pos: "@Place", RequestSound: Sounds/chapter3/scarecrow/request, HappySound: Sounds/chapter3/scarecrow/happy, AngrySound: Sounds/chapter3/scarecrow/angry}
                - {OrderMovie: "@Ask", LoopMovie: "@Waiting", AngryMovie: "@Angered", HappyEndMovie: "@Pleased", Pos: "@Place", RequestSound: Sounds/chapter3/scarecrow/request, AngrySound: Sounds/chapter3/scarecrow/angry}
                - {LoopMovie: "@Waiting", AngryMovie: "@Angered", HappyEndMovie: "@Pleased", Pos: "@Place", RequestSound: Sounds/chapter3/scarecrow/request, AngrySound: Sounds/chapter3/scarecrow/angry}
              MatarsakObjs: ["@Stage 0", "@Stage 1", "@Stage 2", "@Stage 3"]
              objs: ["@Thing 0", "@Thing 1", "@Thing 2"]
              AllParts: ["@Take 0", "@Take 1", "@Take 2"]
              FirstMoveiPlayer: "@Ask Screen"
              SecondMoveiPlayer: "@Wait Screen"
              ThirdMoveiPlayer: "@Anger Screen"
              FourthMoveiPlayer: "@Pleasure Screen"
              objsSounds: [Sounds/chapter3/scarecrow/found, Sounds/chapter3/scarecrow/found, Sounds/chapter3/scarecrow/found]
              finalDemo: "@Closing"
        """;

    /// <summary>
    /// The progress is given before the load because the manager chooses the request to open from
    /// it on entry. The caller owns the rig and disposes it.
    /// </summary>
    private static ToolkitRig Enter(params (string Key, object Value)[] keys)
    {
        var rig = new ToolkitRig(("scarecrow.yaml", Room));
        rig.Given(keys).Load("Scarecrow Fixture");
        return rig;
    }

    /// <summary>
    /// Looks the menu up through the stage on each call; a stage without a menu would throw here
    /// instead of reading as unlocked.
    /// </summary>
    private static bool Locked(ToolkitRig rig) => orderingMenu.Instance(rig.Stage)!.Lucked;

    private static manager41 Game(ToolkitRig rig) => rig.Get<manager41>("Game");

    /// <summary>Enters and waits until the first open request has been told and he waits.</summary>
    private static ToolkitRig Waiting(params (string Key, object Value)[] keys)
    {
        var rig = Enter(keys);
        // Both conditions are needed, so that a test starts with the waiting movie running and the
        // lock released. Eight seconds leaves room for the opening delay of about 2 seconds and
        // the 1.5 second telling.
        rig.Until(() => rig.Get<Movie>("Waiting").IsPlaying && !Locked(rig), 8f);
        return rig;
    }

    [Fact]
    public void A_request_is_told_under_the_lock_then_waited_on_and_the_right_thing_opens_the_next()
    {
        using var rig = Enter();

        // The telling starts about 2 seconds after entry, so 2.2 seconds lands inside the 1.5
        // second movie. Some 1.3 seconds of it are left, which is why the wait below must take
        // between 1.2 and 1.7.
        rig.Seconds(2.2f);
        Assert.True(Locked(rig));
        Assert.False(rig.Object("Hint Empty").ShownSelf);
        Assert.False(rig.Object("Screen Middle Clocker").ShownSelf);
        Assert.True(rig.Object("Stage 0").ShownSelf);
        Assert.True(rig.Object("Take 0").ShownSelf);
        Assert.True(rig.Get<Movie>("Ask").IsPlaying);
        Assert.Equal(new Vector3(2, 2, 0), rig.Object("Ask Screen").Position);
        var told = rig.Until(() => !Locked(rig), 3f);
        Assert.InRange(told, 1.2f, 1.7f);
        Assert.True(rig.Get<Movie>("Waiting").IsPlaying);

        // A success does part of its work at once: it stores the key made of the prefix and the
        // request's index, takes the lock, shows the next stage and stops the waiting movie. The
        // index itself moves on only later, so the test waits for it before checking that the old
        // thing and stage are gone.
        Game(rig).MatarsakObjFinded();
        Assert.Equal(1, rig.Progress.Int("matarsakobjfinded0"));
        Assert.True(Locked(rig));
        Assert.True(rig.Object("Stage 1").ShownSelf);
        Assert.False(rig.Get<Movie>("Waiting").IsPlaying);
        rig.Until(() => Game(rig).currentActiveobject == 1, 4f);
        Assert.False(rig.Object("Thing 0").ShownSelf);
        Assert.False(rig.Object("Stage 0").ShownSelf);
        Assert.True(rig.Object("Take 1").ShownSelf);
        rig.NoFaults();
    }

    [Fact]
    public void Anger_comes_after_one_to_four_wrong_taps_drawn_anew_each_time()
    {
        using var rig = Waiting();
        var game = Game(rig);
        var drawn = new HashSet<int>();
        // With four equally likely limits, the chance that 400 draws miss a given one is 0.75 to
        // the power 400, which is practically nil, so the exact comparison below does not depend
        // on luck.
        for (var i = 0; i < 400; i++)
        {
            game.SetAngryLimit();
            drawn.Add(game.SetLimitAngry);
        }

        Assert.Equal([1, 2, 3, 4], drawn.Order());

        // Pins the random limit so the count is known: taps one and two leave the pointer free,
        // and the third reaches 3 and sets off the anger. The count is back at zero as soon as the
        // anger starts, not when its movie ends.
        game.SetLimitAngry = 3;
        game.AngryPlus();
        game.AngryPlus();
        Assert.False(Locked(rig));
        game.AngryPlus();
        Assert.True(Locked(rig));
        Assert.Equal(0, game.CurrentAngry);
        Assert.True(rig.Get<Movie>("Angered").IsPlaying);
        rig.Until(() => !Locked(rig), 3f);
        Assert.True(rig.Get<Movie>("Waiting").IsPlaying);
        Assert.InRange(game.SetLimitAngry, 1, 4);
    }

    [Fact]
    public void A_success_forgets_the_wrong_taps_and_asking_again_does_not()
    {
        using var rig = Waiting();
        var game = Game(rig);
        // The highest limit keeps two taps below it; a drawn limit of 1 or 2 would start the anger
        // and clear the count this test follows.
        game.SetLimitAngry = 4;

        game.AngryPlus();
        game.AngryPlus();
        game.TellMeAgain();
        Assert.True(Locked(rig));
        rig.Until(() => !Locked(rig), 3f);
        Assert.Equal(2, game.CurrentAngry);

        game.MatarsakObjFinded();
        Assert.Equal(0, game.CurrentAngry);
    }

    [Fact]
    public void A_visit_left_half_way_comes_back_to_the_first_request_still_open()
    {
        // Only request 0 is stored as done, so the game must open at index 1 with the first thing
        // and stage already put away.
        using var rig = Waiting(("matarsakobjfinded0", 1));

        Assert.Equal(1, Game(rig).currentActiveobject);
        Assert.False(rig.Object("Thing 0").ShownSelf);
        Assert.False(rig.Object("Stage 0").ShownSelf);
        Assert.True(rig.Object("Stage 1").ShownSelf);
    }

    [Fact]
    public void A_request_whose_movie_cannot_play_is_told_at_once_so_the_pointer_is_let_go()
    {
        using var rig = Enter(("matarsakobjfinded0", 1), ("matarsakobjfinded1", 1));

        // The index alone is not enough, since the lock could still be held. The opening delay of
        // about 2 seconds is all that may pass; waiting out a movie as long as Ask would end near
        // 3.5 and miss the window.
        var free = rig.Until(() => Game(rig).currentActiveobject == 2 && !Locked(rig), 5f);

        Assert.InRange(free, 1.9f, 2.3f);
        Assert.True(rig.Get<Movie>("Waiting").IsPlaying);
    }

    [Fact]
    public void All_done_the_field_becomes_the_place_to_go_on_from_and_the_closing_follows()
    {
        using var rig = Enter(("matarsakobjfinded0", 1), ("matarsakobjfinded1", 1), ("matarsakobjfinded2", 1));

        // The end key, the place to go on from and the last stage are there before the closing,
        // which follows about 3 seconds later. The lock is still held once the closing is shown.
        rig.Until(() => rig.Progress.Int("MatarsakEndedM3") == 1, 4f);
        Assert.Equal("5-cellar2m3", rig.Progress.Text("LastScene"));
        Assert.True(rig.Object("Hint Empty").ShownSelf);
        Assert.True(rig.Object("Stage 3").ShownSelf);
        Assert.False(rig.Object("Closing").ShownSelf);
        var closed = rig.Until(() => rig.Object("Closing").ShownSelf, 5f);
        Assert.InRange(closed, 2.9f, 3.2f);
        Assert.True(Locked(rig));
    }
}
