using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>An answer's three question buttons: not yet asked, just answered, done; one shows at a time.</summary>
public class dialugeButtonRelaser : GameBehaviour
{
    /// <summary>The question not yet asked.</summary>
    public SceneObject? But1;

    /// <summary>The answer just processed.</summary>
    public SceneObject? But2;

    /// <summary>The answer done.</summary>
    public SceneObject? But3;

    public void But1Realese() => Only(But1);

    public void But2Realese() => Only(But2);

    public void But3Realese()
    {
        if (But3 is { Shown: true } b && b.LocalScale.X != 0f)
        {
            return;
        }

        Only(But3);
    }

    /// <summary>Opens the button shown.</summary>
    public void ButAnimatorStart() => Shown?.PlayAnim1();

    /// <summary>Closes the button shown.</summary>
    public void ButAnimatorEnd() => Shown?.PlayAnim2();

    /// <summary>Bound in scene data; does nothing.</summary>
    public void FadeButtons()
    {
    }

    private buttondialugesender? Shown =>
        new[] { But1, But2, But3 }.FirstOrDefault(b => b is { Shown: true })?.Get<buttondialugesender>();

    private void Only(SceneObject? shown)
    {
        foreach (var b in new[] { But1, But2, But3 })
        {
            if (b.Exists() && b != shown)
            {
                b.Hide();
            }
        }

        shown?.Show();
        ButAnimatorStart();
    }
}
