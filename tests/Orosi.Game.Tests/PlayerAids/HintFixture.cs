/*
 * Supplies the room and hint texts that the hint button tests run on. Open builds an AidsStage
 * from the Room text, sets the given profile keys and only then loads the room, since hintmanager
 * restores itself from those keys. Hint texts exist for steps 0, 13 and 358 alone, so a test can
 * also land on a step with nothing to show, such as 14.
 */
namespace Orosi.Game.Tests.PlayerAids;

/// <summary>A room under a menu that carries the hint button, its frame, stars and skip meter.</summary>
internal static class HintFixture
{
    public const string Room = """
        scene: Room
        objects:
          - name: Camera
            Camera: {}
          - name: Menu Canvas
            orderingMenu:
              Blocker: "@Blocker"
              MyHint: "@hint"
              cheshPoshiSound: Sounds/paper
            children:
              - name: Frame
                shown: false
                children:
                  - name: Board
                    Picture: {Sprite: Art/button, TakesTaps: false}
                    on: {click: hint.CloseHintText}
                  - name: Frame Text
                    Group: {}
                    Label: {}
              - name: hint
                Group: {}
                Sound: {}
                hintmanager:
                  MyImage: "@Button.Picture"
                  HintEmpty: "@Button.Picture"
                  hintHallow: "@Glow"
                  HintText: "@Frame Text.Label"
                  HintbackBoard: "@Board.Picture"
                  HintObject: "@Frame"
                  HintSprites: [Art/h0, Art/h1, Art/h2, Art/h3, Art/h4, Art/h5, Art/h6, Art/h7, Art/h8, Art/h9, Art/h10, Art/h11, Art/h12, Art/h13, Art/h14, Art/h15, Art/h16, Art/h17, Art/h18, Art/h19, Art/h20, Art/h21, Art/h22, Art/h23, Art/h24, Art/h25, Art/h26, Art/h27, Art/h28, Art/h29, Art/h30, Art/h31, Art/h32, Art/h33, Art/h34, Art/h35, Art/h36, Art/h37, Art/h38, Art/h39, Art/h40, Art/h41]
                  HintClicked: Sounds/click
                  HintCD: Sounds/cd
                  HintFull: Sounds/full
                  FullCheshmP: "@Meter.Picture"
                  FullCheshmPcanvas: "@Meter.Group"
                  CheshpClick: "@Skip.Picture"
                  hintHallowCheshmPoshi: "@Skip Glow"
                  StarsFinders: ["@Star 1", "@Star 2"]
                children:
                  - name: Button
                    position: [6, -4]
                    Picture: {Sprite: Art/button}
                    GreyScale: {}
                    on: {click: hint.Clickk}
                  - name: Glow
                    position: [6, -4]
                    Picture: {Sprite: Art/on, TakesTaps: false}
                    hinthollow: {}
              - name: Meter
                position: [-6, -4]
                Group: {Alpha: 0}
                Picture: {Sprite: Art/off, TakesTaps: false}
              - name: Skip
                position: [-6, -4]
                Picture: {Sprite: Art/button, TakesTaps: false}
                on: {click: hint.CheshPoshiFinalObjectRealse}
              - name: Skip Glow
                shown: false
                Picture: {Sprite: Art/on, TakesTaps: false}
                hinthollow: {}
              - name: Star 1
                Picture: {Sprite: Art/on, TakesTaps: false}
                rotateStarAroundItem: {}
              - name: Star 2
                Picture: {Sprite: Art/on, TakesTaps: false}
                rotateStarAroundItem: {}
              - name: Blocker
                shown: false
          - name: Skip Object
            shown: false
          - name: Lamp
            position: [2, 1]
            Picture: {Sprite: Art/button, TakesTaps: false}
        """;

    /// <summary>A stage with the room and hint texts for steps 13 and 358, with the given profile keys.</summary>
    public static AidsStage Open(params (string Key, object Value)[] keys) =>
        new AidsStage(Room, ("texts/hints/13.txt", "سراغ چراغ برو"), ("texts/hints/358.txt", "پایان"), ("texts/hints/0.txt", "آغاز")).With(keys).Load();
}
