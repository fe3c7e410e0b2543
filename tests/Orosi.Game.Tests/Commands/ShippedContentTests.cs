/*
 * Runs the check command in process on the real content folder and expects exit code 0; a failure
 * message carries both writers' text.
 */
using Orosi.Commands;

namespace Orosi.Game.Tests.Commands;

public sealed class ShippedContentTests
{
    [Fact]
    public void The_shipped_content_passes_the_check_with_the_games_own_classes_and_rules()
    {
        using var output = new StringWriter();
        using var errors = new StringWriter();

        var code = CommandLine.Run(["check", "--content", DemoContent.ContentFolder], output, errors);

        Assert.True(code == 0, output.ToString() + errors);
    }
}
