using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>The passer-by in the snow: his last click, once the plates are his, fades him through his looks and marks step 21.</summary>
public class FinalManPassingMiision1 : GameBehaviour
{
    /// <summary>His picture's group; the picture carries the looks to step through.</summary>
    public Group? canvaser1;

    /// <summary>Faded in as he goes.</summary>
    public Group? canvaser2;

    private readonly Wait step = Wait.Seconds(0.15f);

    public void Check()
    {
        if (Progress.Int("Hint20") != 1 || !canvaser1.Exists())
        {
            return;
        }

        canvaser1.Answers = false;
        canvaser1.Owner.Get<Picture>()?.SetTakesTaps(false);
        Get<Sound>()?.Play();
        Progress.Mark("Hint21");
        StartRoutine(DoIt());
    }

    private IEnumerator DoIt()
    {
        if (!canvaser1.Exists() || canvaser1.Owner.Get<changeShader>() is not { } looks)
        {
            yield break;
        }

        var picture = canvaser1.Owner.Get<Picture>();
        foreach (var shader in looks.Shaders.ToList())
        {
            if (picture is not null)
            {
                (picture.Material ??= new Material()).Shader = shader;
            }

            if (canvaser2.Exists())
            {
                canvaser2.Alpha += 0.2f;
            }

            yield return step;
        }
    }
}
