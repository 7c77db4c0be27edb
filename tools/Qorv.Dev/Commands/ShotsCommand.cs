/*
 * Stages the chosen shots one after another, each with an album for its pictures, and succeeds
 * when none of them threw.
 */
using Qorv.Dev.Pictures;

namespace Qorv.Dev.Commands;

internal sealed class ShotsCommand : ICommand
{
    private const int LargestSide = 8192;

    public string Name => "shots";

    public string Usage => "DIR [NAME...] [--size 1280x720]";

    public string Summary => "Pictures every window, scene and staged shot, or those whose names begin with a NAME.";

    public bool Run(Arguments arguments)
    {
        // The size is taken out first, because Next refuses to go on while a word beginning with a
        // dash is left.
        var size = arguments.Option("--size") is { } text ? ParseSize(text) : Screenshots.UsualSize;
        var folder = arguments.Next("The folder");
        var names = arguments.Rest();
        var shots = ShotList.All.ToList();
        if (names.FirstOrDefault(name => !shots.Exists(shot => Answers(shot, name))) is { } unknown)
            throw new UsageException($"No shot begins with {unknown}. There are: {string.Join(' ', shots.Select(shot => shot.Name))}");

        Screenshots.UseRealFont();
        var failures = 0;
        foreach (var shot in shots.Where(shot => names.Count == 0 || names.Any(name => Answers(shot, name))))
        {
            // A shot that throws is told and counted, and the remaining ones are still taken.
            try
            {
                shot.Stage(new Album(folder, shot.Name, size));
            }
            catch (Exception exception)
            {
                failures++;
                Console.Error.WriteLine($"{shot.Name} failed: {exception}");
            }
        }

        return failures == 0;
    }

    private static bool Answers(Shot shot, string name) => shot.Name.StartsWith(name, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// A side that is no number becomes 0, which the pattern refuses along with any count of sides
    /// but two. So "1280x720" passes, while "1280", "0x720", "1280x720x2" and "9000x720" do not;
    /// 8192 itself is still allowed.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0).ToList()
            is [> 0 and <= LargestSide and var width, > 0 and <= LargestSide and var height]
            ? new Vector2(width, height)
            : throw new UsageException($"{text} is no size.");
}
