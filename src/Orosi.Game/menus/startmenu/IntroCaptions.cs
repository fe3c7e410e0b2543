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

    protected override void OnFirstFrame() => StartRoutine(Play());

    private IEnumerator Play()
    {
        foreach (var line in Owner.Children.ToList())
        {
            line.Hide();
        }

        foreach (var line in Owner.Children.ToList())
        {
            var group = line.Get<Group>();
            line.Show();
            for (var t = 0f; t < lineSeconds; t += Time.Delta)
            {
                if (group is not null)
                {
                    group.Alpha = Math.Min(1f, Math.Min(t, lineSeconds - t));
                }

                yield return null;
            }

            line.Hide();
        }

        end?.LoadNext();
    }
}
