using System.Text;
using Qorv.Desktop.Tests.Window;

/// <summary>Lets the <see cref="Onlooker"/> into the unchanged program. The runtime asks for this name, in no namespace.</summary>
internal static class StartupHook
{
    public const string Variable = "DOTNET_STARTUP_HOOKS";

    public static void Initialize() => Console.SetError(new Doorway(Console.Error));

    /// <summary>The first line of the log is the first chance to run on the game's thread with a world there.</summary>
    private sealed class Doorway(TextWriter log) : TextWriter
    {
        private bool entered;

        public override Encoding Encoding => log.Encoding;

        public override void Write(char value) => log.Write(value);

        public override void WriteLine(string? line)
        {
            log.WriteLine(line);
            if (entered || World.Current is null)
                return;

            entered = true;
            Onlooker.Enter();
        }
    }
}
