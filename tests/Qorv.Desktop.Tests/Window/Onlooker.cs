using System.Text.Json;
using Qorv.Game.Actors;
using Qorv.Game.Data;
using Qorv.Game.Framework;

namespace Qorv.Desktop.Tests.Window;

/// <summary>What the game shows.</summary>
/// <param name="Windows">The classes of the open windows.</param>
/// <param name="Buttons">By name, the pixel of each widget that a click would reach.</param>
/// <param name="Casts">How often the hero has used the skill in its first slot.</param>
internal sealed record Sight(List<string> Windows, Dictionary<string, int[]> Buttons, float HeroX, int Casts);

/// <summary>
/// Sits in the real program and tells a test what is on the screen. After each telling it holds the game until a line comes on the
/// standard input, so the game never runs ahead of the test, however slow the machine is.
/// </summary>
internal sealed class Onlooker : Component
{
    public const string Prefix = "sight ";

    /// <summary>More than the window steps in one go, so that the input sent meanwhile has arrived.</summary>
    private const int FramesPerSight = 20;

    private int framesLeft;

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
        if (--framesLeft > 0)
            return;

        // The program draws its own seed, and a passive skill could not be cast.
        GameData.Instance.m_aSaveData.ltUnLoackSkillLv.RemoveAll(
            skill => AllSkillData.Instance.GetSkillDataBySN(skill.nSN) is { m_bInitiative: false });

        Console.WriteLine(Prefix + JsonSerializer.Serialize(Look()));
    }

    private void AwaitTest()
    {
        if (Console.ReadLine() is null)
            Environment.Exit(1);
        framesLeft = FramesPerSight;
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
        return new Sight(windows, buttons, hero?.GetPos().X ?? 0, casts);
    }
}
