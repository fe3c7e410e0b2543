using Orosi.Game.Tests.Walkthroughs;

namespace Orosi.Game.Tests.Chapter3.PicturePuzzles;

/// <summary>
/// The swap-and-turn pictures' stretches read the board from the screen, so they must put the picture right from
/// whatever start the first visit draws: each is played here on seeds other than the room stretches' own.
/// </summary>
public class SwapPictureStretchTests
{
    [Theory]
    [InlineData("ch3-E-swap-2.txt", 2)]
    [InlineData("ch3-E-swap-2.txt", 7)]
    [InlineData("ch3-E-swap-2.txt", 1234)]
    [InlineData("ch3-E-swap-4.txt", 3)]
    [InlineData("ch3-E-swap-4.txt", 9)]
    [InlineData("ch3-E-swap-4.txt", 4321)]
    public void The_picture_comes_whole_from_any_first_start(string file, int seed) => RoomWalkthroughTests.PlayOnSeed(file, seed);
}
