using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.Shell;

/// <summary>A test label showing the key "happineseNumber", which no part of the game writes.</summary>
public class happyTestMenu : GameBehaviour
{
    protected override void OnFirstFrame()
    {
        if (Get<Label>() is { } label)
        {
            label.Text = Fa.faConvert(" = تعداد خوشبختی  ") + Progress.Int("happineseNumber").ToString(CultureInfo.InvariantCulture);
        }
    }
}
