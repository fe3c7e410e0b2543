using System.Runtime;
using Orosi.Host;
using Xunit;

namespace Orosi.Game.Tests.Platform;

public class CodeReadierTests
{
    [Fact]
    public void Readied_code_is_not_compiled_again_when_first_called()
    {
        // Constructors and methods of the plain class, the open generic one (for class arguments) and the
        // abstract one's constructor; the abstract method and the generic bound to value types are left.
        Assert.Equal(5, CodeReadier.Compile([typeof(Plain), typeof(Open<>), typeof(Bound<>), typeof(Shape)]));

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var results = (new Plain().Twice(2), new Open<string>().Same("a"));
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
        Assert.Equal((4, "a"), results);
    }

    private sealed class Plain
    {
        public int Twice(int x) => x * 2;
    }

    private sealed class Open<T>
    {
        public T Same(T value) => value;
    }

    private sealed class Bound<T>
        where T : struct
    {
        public T Same(T value) => value;
    }

    private abstract class Shape
    {
        public abstract void Draw();
    }
}
