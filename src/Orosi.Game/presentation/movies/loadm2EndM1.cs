using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The end of chapter one's last movie: the menu slides away while it plays, then chapter two loads.</summary>
public class loadm2EndM1 : MovieEndHook
{
    [SceneName]
    public string Apptoload = "";

    public override void OnFinished()
    {
        orderingMenu.Instance(Stage)?.UnlockInput();
        Stage.Find("Menues")?.Get<Clips>()?.Play("fullMenuUp");
        Stage.LoadScene(Apptoload);
    }

    protected override void OnCreated() => Listen();

    protected override void OnFirstFrame()
    {
        PlayOwnSound();
        orderingMenu.Instance(Stage)?.LockInput();
        Stage.Find("Menues")?.Get<Clips>()?.Play("fullMenuDown");
    }
}
