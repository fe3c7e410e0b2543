using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// A picture group's alpha carried up to 1 or down to 0, a frame's time times the rate each step, as the rooms'
/// covers, panels and cups fade. A group that is missing, or goes, ends the fade.
/// </summary>
public static class GroupFades
{
    public static IEnumerator FadeIn(this Group? group, float perSecond = 1f)
    {
        while (group.Exists() && group.Alpha < 1f)
        {
            group.Alpha += Screen.StepSeconds * perSecond;
            yield return null;
        }
    }

    public static IEnumerator FadeOut(this Group? group, float perSecond = 1f)
    {
        while (group.Exists() && group.Alpha > 0f)
        {
            group.Alpha -= Screen.StepSeconds * perSecond;
            yield return null;
        }
    }

    /// <summary>The group on the object, or none.</summary>
    public static Group? GroupOf(this SceneObject? o) => o.Exists() ? o.Get<Group>() : null;
}
