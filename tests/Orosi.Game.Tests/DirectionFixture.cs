// Three parts of a small game whose references go upward, for the direction test to find.
namespace Orosi.Game.Tests.DirectionFixture.Chapter9
{
    public sealed class Attic
    {
        public static void Open()
        {
        }

        public Shell.Lamp? Lamp { get; set; }
    }
}

namespace Orosi.Game.Tests.DirectionFixture.RoomsCommon
{
    /// <summary>Hands a room its lamp, and looks up to a chapter in its signature.</summary>
    public sealed class Dispatcher
    {
        public Shell.Lamp Lamp { get; } = new();

        public void To(Chapter9.Attic attic) => attic.Lamp = Lamp;
    }
}

namespace Orosi.Game.Tests.DirectionFixture.Shell
{
    /// <summary>Calls upward from a closure and from a routine.</summary>
    public sealed class Lamp
    {
        public Action Later() => () => Chapter9.Attic.Open();

        public System.Collections.IEnumerator Routine()
        {
            yield return null;
            _ = new RoomsCommon.Dispatcher();
        }
    }

    /// <summary>Names a chapter's type only as a field.</summary>
    public sealed class Menu
    {
        public List<Chapter9.Attic> Attics = [];

        public Lamp Lamp = new();
    }
}
