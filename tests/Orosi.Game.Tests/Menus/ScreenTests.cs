/*
 * Checks how the picture is fitted to the window and which camera draws the canvas once scenes
 * change. The first test is plain arithmetic on FixedRatio. The second keeps a canvas across loads
 * on a stage fed by CameraScenes, whose "Room" brings a new background camera each time.
 */
using Orosi.Game.Menus;
using Orosi.Stage;

namespace Orosi.Game.Tests.Menus;

public sealed class ScreenTests
{
    /// <summary>
    /// The results are fractions of the window. At 1920 by 1080 the picture is 1080 × 1.6 = 1728
    /// wide, or 0.9, leaving 0.05 on each side. At 1024 by 768 it is 640 high, or 0.8333, with bars
    /// above and below.
    /// </summary>
    [Theory]
    [InlineData(1280, 800, 0f, 0f, 1f, 1f)]
    [InlineData(1920, 1080, 0.05f, 0f, 0.9f, 1f)]
    [InlineData(1024, 768, 0f, 0.0833f, 1f, 0.8333f)]
    public void The_sixteen_by_ten_viewport_is_centred_with_bars(int w, int h, float x, float y, float width, float height)
    {
        var r = FixedRatio.Fit(w, h);
        Assert.Equal(x, r.X, 3);
        Assert.Equal(y, r.Y, 3);
        Assert.Equal(width, r.Width, 3);
        Assert.Equal(height, r.Height, 3);
    }

    [Fact]
    public void After_a_load_the_canvas_is_drawn_by_the_new_background_camera_and_the_old_camera_object_goes()
    {
        var stage = new Stage.Stage(new StageOptions { Content = new CameraScenes() });
        stage.LoadSceneNow("Menu");
        var canvas = stage.Create("Canvas");
        canvas.Layer = "UI";
        canvas.Add<cameraset>();
        stage.KeepAcrossLoads(canvas);
        stage.LoadSceneNow("Room");
        var first = stage.Find(cameraset.BackgroundCamera)!;
        Assert.Contains("UI", first.Get<Camera>()!.Layers);
        // Renamed and kept, the old camera outlives the load without being found under the
        // background camera's name, so the lookup at the end can only return the new one.
        first.Name = "Kept Camera";
        stage.KeepAcrossLoads(first);
        stage.LoadSceneNow("Room");
        stage.Step();
        Assert.False(first.Exists());
        Assert.Contains("UI", stage.Find(cameraset.BackgroundCamera)!.Get<Camera>()!.Layers);
    }

    private sealed class CameraScenes : IContent
    {
        public IReadOnlyList<string> SceneNames => ["Menu", "Room"];

        public string? ResolveScene(string name) => SceneNames.FirstOrDefault(s => s == name);

        public IReadOnlyList<SceneObject> BuildScene(Stage.Stage stage, string authoredName)
        {
            // "Menu" has no camera, so the canvas first meets one when "Room" loads.
            if (authoredName != "Room")
            {
                return [];
            }

            var eye = stage.Create(cameraset.BackgroundCamera);
            eye.Add<Camera>();
            return [eye];
        }

        public SceneObject? BuildTemplate(Stage.Stage stage, string template, SceneObject? parent) => null;

        public Sprite? Sprite(string path) => null;

        public SoundClip? Clip(string path) => null;

        public string? Text(string path) => null;
    }
}
