using Orosi.Commands;

namespace Orosi.Game.Tests.Commands;

public class ContentCheckTests
{
    [Fact]
    public void The_repository_content_is_clean()
    {
        var content = DemoContent.ContentFolder;
        var library = GameContent.Open(new ProgramOptions(Path.Combine(Path.GetTempPath(), "orosi-check-data"), content));

        Assert.Empty(library.Check(GameContent.Rules()));
    }
}
