using System.Globalization;
using System.Text.Json;
using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Desktop.Tests.Window;

/// <summary>What the game shows.</summary>
/// <param name="Windows">The classes of the open windows.</param>
/// <param name="Buttons">By name, the pixel of each widget that a click would reach.</param>
/// <param name="Casts">How often the hero has used the skill in its first slot.</param>
/// <param name="Presses">How many presses and releases of keys and buttons the game has taken.</param>
internal sealed record Sight(List<string> Windows, Dictionary<string, int[]> Buttons, float HeroX, int Casts, int Presses);

/// <summary>
/// Sits in the real program and tells a test what is on the screen. After each telling it holds the game until a line comes on the
/// standard input, which says how many presses the test has sent in all. The game takes those, then runs on for a while and tells
/// again, so it never runs ahead of the test nor the test ahead of the display server, however slow the machine is.
/// </summary>
internal sealed class Onlooker : Component
{
    public const string Prefix = "sight ";

    /// <summary>How long the game runs between two tellings, once the input has come.</summary>
    private const int FramesPerSight = 20;

    private int framesLeft, pressesSent;

    public static void Enter()
    {
        var node = new Node(nameof(Onlooker));
        node.Add<Onlooker>();
        Scene.Keep(Scene.Add(node));
    }

    protected override void OnFrame()
    {
        if (framesLeft == 0)
            AwaitTest();
        if (World.Current.PressesTaken < pressesSent || --framesLeft > 0)
            return;

        // The program draws its own seed, and a passive skill could not be cast.
        GameData.Instance.m_aSaveData.ltUnLoackSkillLv.RemoveAll(
            skill => AllSkillData.Instance.GetSkillDataBySN(skill.nSN) is { m_bInitiative: false });

        Console.WriteLine(Prefix + JsonSerializer.Serialize(Look()));
    }

    private void AwaitTest()
    {
        var line = Console.ReadLine();
        if (line is null)
            Environment.Exit(1);
        (pressesSent, framesLeft) = (int.Parse(line, CultureInfo.InvariantCulture), FramesPerSight);
    }

    private static Sight Look()
    {
        Dictionary<string, int[]> buttons = [];
        foreach (var widget in Scene.Roots.SelectMany(root => root.GetAllInTree<Widget>()))
        {
            if (Pointer.PointOn(widget.Node) is { } point)
                buttons.TryAdd(widget.Node.Name, [(int)point.X, (int)(Screen.Height - point.Y)]);
        }

        var hero = PlayerManager.Instance.m_aPlayerControl;
        var casts = hero?.GetSkillByIndex(1) is { } skill ? hero.m_aMapUseSkill.GetValueOrDefault(skill.m_aSkillData.nSN) : 0;
        var windows = UIManager.Instance.m_ltUIBase.Select(window => window.GetType().Name).ToList();
        return new Sight(windows, buttons, hero?.GetPos().X ?? 0, casts, World.Current.PressesTaken);
    }
}
