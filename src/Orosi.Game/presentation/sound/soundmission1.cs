using System.Collections;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// The ringing phone of chapter one. In its final scene <see cref="finalName"/> it clears "mission1phone", so no
/// creator makes it again, and goes <see cref="EndTimeDelay"/> seconds later.
/// </summary>
public class soundmission1 : SceneTableSound
{
    /// <summary>The profile key that is 1 while the phone should ring.</summary>
    public const string RingingKey = "mission1phone";

    /// <summary>The scene where the phone stops ringing for good; it is only recognised when <see cref="SceneTableSound.AppNames"/> has an entry.</summary>
    public string finalName = "";

    /// <summary>Seconds between reaching the final scene and the phone's end.</summary>
    public int EndTimeDelay = 6;

    protected override void OnFirstFrame()
    {
        LookUp(Stage.SceneName);
        Source?.Play();
    }

    protected override void OnSceneLoaded(string sceneName) => LookUp(sceneName);

    private void LookUp(string sceneName)
    {
        havit = false;
        for (var i = 0; i < AppNames.Length; i++)
        {
            if (sceneName == AppNames[i])
            {
                havit = true;
                SetLevel(SoundAmounts[i], SterioPan[i]);
                break;
            }

            if (sceneName == finalName)
            {
                havit = true;
                StartRoutine(End());
                break;
            }
        }

        if (!havit)
        {
            SetLevel(0f, 0f);
        }
    }

    private IEnumerator End()
    {
        Progress.Set(RingingKey, 0);
        yield return Wait.Seconds(EndTimeDelay);
        Stage.Destroy(Owner);
    }
}
