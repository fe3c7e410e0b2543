// surface
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>The happiness counter display.</summary>
public class changeHappinesText : GameBehaviour
{
    public orderingMenu? menuorder;

    public Label? HappinesText;

    public Picture? HappineImage;

    public int t;

    public SceneObject? Effect;

    public AudioClip? Cry;

    public Wait w1 = Wait.Seconds(1f);

    public void ChangeText(int total) => throw new NotImplementedException();

    public void changetextneg(int total) => throw new NotImplementedException();

    public void BringHappiness() => throw new NotImplementedException();

    public void CloseHappiness() => throw new NotImplementedException();

    public void BringHappiness2() => throw new NotImplementedException();

    public void ShowHappinessPower() => throw new NotImplementedException();

    public void HideHappinessPower() => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
