using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>What a loader or the menu's destroyer clears: every object shown now but itself, whatever holds it, and what it spares.</summary>
internal static class Teardown
{
    public static List<SceneObject> ShownOthers(SceneObject self, SceneObject? spared = null) =>
        [.. self.Stage.ShownObjects().Where(o => !Holds(o, self) && !(spared.Exists() && Holds(o, spared)))];

    /// <summary>Whether <paramref name="o"/> is <paramref name="held"/> or one of its parents.</summary>
    private static bool Holds(SceneObject o, SceneObject held)
    {
        for (var p = held; p is not null; p = p.Parent)
        {
            if (p == o)
            {
                return true;
            }
        }

        return false;
    }
}
