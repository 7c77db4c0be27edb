/*
 * Runs the project's proofs of sturdy saving with small counts, so that they fit into a test run.
 * Each proof returns a result, and Holds turns its failures into one assertion message. The last
 * test works on a game directly.
 */
using Qorv.Dev.Proofs;
using static Qorv.Game.Tests.Data.SmallDesign;

namespace Qorv.Game.Tests.Data;

/// <summary>The short forms of "./dev prove".</summary>
public sealed class SturdinessTests
{
    [Fact]
    public void A_process_killed_while_it_saves_leaves_the_old_profile_or_the_new() => Holds(KillProof.Run(kills: 5));

    [Fact]
    public void A_process_killed_at_any_save_of_an_act_leaves_the_old_state_or_the_new() =>
        Holds(KillProof.RunCampaign(killsPerChange: 1, [PlayerAct.Purchase, PlayerAct.CardFlip]));

    [Fact]
    public void Damaged_files_never_keep_the_player_from_a_battle() => Holds(DamageProof.Run(cases: 150));

    [Fact]
    public void Whatever_stands_in_a_saved_file_s_place_is_kept_aside_and_a_battle_starts() =>
        Holds(StandInProof.Run(hugeBytes: Storage.MostBytes + 16));

    [Fact]
    public void Play_goes_on_while_nothing_can_be_written() => Holds(FullDiskProof.Run());

    [Fact]
    public void A_sound_profile_and_snapshot_are_not_mended()
    {
        using var game = TestGame.InStageRun(progress: Progress.Rich);
        game.ClearRooms(3);
        // Both are kept as text, since the objects themselves may change or be replaced below.
        var (profile, snapshot) = (ObjectJson.Write(Store.m_aSaveData), ObjectJson.Write(Store.m_aTempSaveRunTimeData!));
        Store.SavePlayerData();

        Store.ReadSaveData();
        Store.FitProfileToDesign();
        // The answer is not needed; the call reads the snapshot that the next line fits to the
        // design.
        Store.HasRunTimeData();
        Store.FitSnapshotToDesign();

        Assert.Equal(profile, ObjectJson.Write(Store.m_aSaveData));
        Assert.Equal(snapshot, ObjectJson.Write(Store.m_aSaveRunTimeData!));
    }

    private static void Holds(ProofResult result) => Assert.True(result.Failures.Count == 0, string.Join('\n', result.Failures));
}
