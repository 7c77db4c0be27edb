namespace Qorv.Game.Battle;

/// <summary>The notices with which a battle tells of actors that come and go.</summary>
public static class SpawnNotices
{
    public static Cmd_ControllSpawn Entered(ControlBase actor, bool boss = false) => Notice(actor, true, boss, false);

    /// <summary>The actor was carried into a new room: it needs its bar back, but must not be counted again.</summary>
    public static Cmd_ControllSpawn CarriedOver(ControlBase actor) => Notice(actor, true, false, true);

    public static Cmd_ControllSpawn Left(ControlBase actor) => Notice(actor, false, false, false);

    public static Cmd_ControllSpawn BossLeft(ControlBase boss) => Notice(boss, false, true, false);

    private static Cmd_ControllSpawn Notice(ControlBase actor, bool comes, bool boss, bool repeated)
    {
        var notice = new Cmd_ControllSpawn();
        notice.SetData(comes, boss, actor, repeated);
        return notice;
    }
}
