using System.Runtime;
using Qorv.Desktop.Machine;

namespace Qorv.Desktop.Tests.Machine;

public sealed class WarmupTests
{
    [Fact]
    public void What_was_prepared_ahead_is_not_compiled_when_it_is_first_called()
    {
        Assert.True(Warmup.PrepareAll([typeof(WarmupTests).Assembly]) > 0);

        // The warm-up prepares this assembly's code and not the framework's, which may come compiled ahead or not: what these
        // calls use of it runs once first.
        _ = (new Exception().GetType().Name, $"{(object)"x"}{(object)"x"}");

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var (plain, shared, constrained, named) = (Untouched.Twice(21), new Holder<string>("x").Twice(), Constrained<Exception>.Name(),
            new Untouched().Count.Twice());
        var compiledSince = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal((42, "xx", "Exception", 6), (plain, shared, constrained, named));
        Assert.Equal(0, compiledSince);
    }

    /// <summary>Nothing else calls these, so only the warm-up can have compiled them.</summary>
    private sealed class Untouched
    {
        public readonly Number<int> Count = new(3);

        public static int Twice(int number) => 2 * number;
    }

    private sealed class Holder<T>(T value) where T : class
    {
        public string Twice() => $"{value}{value}";
    }

    private static class Constrained<T> where T : Exception, new()
    {
        public static string Name() => new T().GetType().Name;
    }

    private readonly struct Number<T>(T value) where T : System.Numerics.INumber<T>
    {
        public T Twice() => value + value;
    }
}
