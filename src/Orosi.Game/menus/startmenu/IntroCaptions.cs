using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// The short intro before the first start menu: its children, one line of narration each, fade in and out in
/// turn; then the intro's end manager marks the intro as seen and goes on to the start menu.
/// </summary>
public class IntroCaptions : GameBehaviour
{
    /// <summary>Seconds each line stays, fades included.</summary>
    public float lineSeconds = 4f;

    /// <summary>The intro's end manager, which marks the intro as seen and loads the start menu.</summary>
    public manager168? end;

    /// <summary>The dark band the lines are read on; it comes up with the first line and goes with the last.</summary>
    public Group? band;

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerator Play()
    {
        foreach (var line in Owner.Children.ToList())
        {
            line.Hide();
        }

        var lines = Owner.Children.ToList();
        var total = lineSeconds * lines.Count;
        var elapsed = 0f;
        foreach (var line in lines)
        {
            var group = line.Get<Group>();
            line.Show();
            for (var t = 0f; t < lineSeconds; t += Time.Delta, elapsed += Time.Delta)
            {
                if (group is not null)
                {
                    group.Alpha = Math.Min(1f, Math.Min(t, lineSeconds - t));
                }

                if (band is not null)
                {
                    band.Alpha = Math.Min(1f, Math.Min(elapsed, total - elapsed));
                }

                yield return Wait.NextFrame;
            }

            line.Hide();
        }

        end?.LoadNext();
    }
}
