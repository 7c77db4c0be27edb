using Qorv.Dev.Harness;
using Qorv.Game.Data;

namespace Qorv.Dev.Bot;

/// <summary>What the bot is asked to play.</summary>
/// <param name="Name">The word after "--mode".</param>
/// <param name="Stage">The serial number of the stage, mode or extra scene that it enters.</param>
public sealed record Scenario(string Name, int Stage)
{
    private const int RealEndlessLayers = 45;

    public static Scenario FirstStage { get; } = new("stage", TestGame.FirstStage);

    /// <summary>The yardstick: a hero who stands still and casts nothing.</summary>
    public static Scenario Idle { get; } = FirstStage with { Name = "idle", StandsStill = true };

    public static IReadOnlyList<Scenario> Stages { get; } = [FirstStage, new("stage2", 5008), new("stage3", 5009), new("stage4", 5011)];

    public static IReadOnlyList<Scenario> Modes { get; } =
    [
        new("endless", 5002), new("real-endless", 5001) { LeavesAtLayer = RealEndlessLayers }, new("brawl", 5003), new("hook", 5004),
        new("tower-defence", 5005), new("boss", 5006),
    ];

    /// <summary>The extra scenes.</summary>
    public static IReadOnlyList<Scenario> Worlds { get; } = [new("swamp", 5201), new("volcano", 5202), new("keep", 5203)];

    public static IReadOnlyList<Scenario> BranchRooms { get; } =
    [
        Branch("timed", 5101), Branch("hold", 5102), Branch("gold", 5103), Branch("two-boss", 5104), Branch("random-skill", 5105),
        Branch("marksman", 5106), Branch("magic-stone", 5107), Branch("mirror", 5108), Branch("dodge", 5109), Branch("resource", 5110),
        Branch("resource-hero", 5111), Branch("resource-partner", 5112),
    ];

    public static IReadOnlyList<Scenario> All { get; } = [.. Stages, .. Modes, .. Worlds, .. BranchRooms];

    /// <summary>The branch room that is forced. Its result is that of the run, which is left one layer after it.</summary>
    public int? BranchRoom { get; init; }

    /// <summary>The layers that are played before the forced room.</summary>
    public int LayersBeforeBranch { get; init; } = 5;

    /// <summary>With so many layers cleared the bot gives the run up, and counts it as won.</summary>
    public int? LeavesAtLayer { get; init; }

    public bool StandsStill { get; init; }

    public static Scenario? Named(string name) => All.Append(Idle).FirstOrDefault(scenario => scenario.Name == name);

    /// <summary>The record of its stage, once the lobby has loaded them.</summary>
    internal CopeSceneData FindRecord() =>
        AllSkillData.Instance.ltWujingCopeSceneData.Find(record => record.nSN == Stage)
        ?? AllSkillData.Instance.GetDLCCopeSceneDataBySN(Stage)
        ?? throw new InvalidOperationException($"There is no stage {Stage}.");

    private static Scenario Branch(string name, int room) => new(name, TestGame.FirstStage) { BranchRoom = room };
}
