namespace Orosi.Stage.Tests.Text;

// The game's shipped fonts, found from the test binaries by walking up to the repository.
internal static class FontFile
{
    public static string Path(string name)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(System.IO.Path.Combine(dir.FullName, "Orosi.slnx")))
        {
            dir = dir.Parent ?? throw new DirectoryNotFoundException("No Orosi.slnx above the test binaries");
        }

        return System.IO.Path.Combine(dir.FullName, "content", "fonts", name);
    }

    public static Font Regular() => Font.FromFile(Path("Vazirmatn-Regular.ttf"));
}
