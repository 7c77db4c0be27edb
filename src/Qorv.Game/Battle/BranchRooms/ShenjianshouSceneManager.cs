using static Qorv.Game.Data.T_BaseCharacterAttribute;

namespace Qorv.Game.Battle;

/// <summary>The marksman room: five archers against five, the substitute among those on the left, and one hit fells any of them.</summary>
public sealed class ShenjianshouSceneManager : SubstituteSceneManager
{
    private const string DefaultSkillStem = "DesignData/RandomRoomSkill/ShenjianshouSkill/shenjianshou";
    private const string ArcherPath = "Prefer/Enemy/RandomRoom_prefer/shenjianshou/shenjianshoumonster";
    private const float CameraSize = 9;

    private static readonly Vector2 CameraCentre = new(17, 8);

    public readonly Vector2 vStartPos = new(3, 8);

    // Everybody's skill in each stage
    public string strSkill1 = "", strSkill2 = "", strSkill3 = "", strSkill4 = "", strSkill5 = "";

    // The size of each side, and how many of it still stand
    public int nAllLeftCount = 5, nAllRightCount = 5;
    public int nLeftCount = 5, nRightCount = 5;

    public string LeftMonsterPath = ArcherPath, RightMonsterPath = ArcherPath;

    // The time left below which each stage begins
    public int ChangetoSkill2Time = 110, ChangetoSkill3Time = 100, ChangetoSkill4Time = 90, ChangetoSkill5Time = 80;

    public ShenjianshouSceneManager(MainGameScenenLogicInterface aSceneLogic) : base(aSceneLogic, SceneManagerType.E_shenjianshou) =>
        UseSkills(DefaultSkillStem);

    protected override bool IsRuledByClock => false;

    protected override string LogName => "神剑";

    protected override Vector2 StartPoint => vStartPos;

    protected override SkillData? SubstituteSkill => LoadSkill(strSkill1);

    public override void Init(CopeSceneData aCopeSceneData)
    {
        base.Init(aCopeSceneData);
        if (Config.ltShenJianShouSkill is { Count: > 0 } stems)
            UseSkills(Chance.Pick(stems));
    }

    public override void StartGame()
    {
        base.StartGame();
        m_aSceneLogic.SetFixCamera(CameraCentre, CameraSize);
        m_aSceneLogic.m_aSceneControl?.SetPause(true);
    }

    public override void SpawnPlayer()
    {
        if (PublicConst.m_eCurSceneType != T_CopeSceneType.E_TaFang)
            base.SpawnPlayer();
    }

    /// <summary>Puts back a hero who has got into a wall or off the map.</summary>
    public override void SecondTick()
    {
        if (Hero?.Node is not { } hero || AStartFindPath.Instance.getItem(hero.Position) is { bWall: false })
            return;

        MyLog.Log("神剑手房间玩家在阻挡里 " + hero.Position);
        hero.Teleport(vStartPos);
    }

    /// <summary>An archer's generation is its number in the line-up, in which the player's side comes first.</summary>
    public override List<EnemyPath> GetSpawnEnemyPath() =>
    [
        .. Enumerable.Range(0, nAllLeftCount + nAllRightCount - 1).Select(number => new EnemyPath
        {
            strPath = IsAlly(number) ? LeftMonsterPath : RightMonsterPath, nWaveCount = number, bWave = true,
        }),
    ];

    public override void SpawnEnemy()
    {
        if (!m_bGameEnd)
            AppendWave();
    }

    public override EnemyControl? SpawnEnemyByEnemyPath(EnemyPath aEnemyPath, Vector2 vPos)
    {
        if (CreateEnemy(aEnemyPath, vPos) is not { } archer)
            return null;

        archer.ltSkillData = [LoadSkill(strSkill1)];
        archer.MakeFrail();
        archer.m_aPlayerData.m_mapBaseAttribute[E_Attack] = FixedAttack;
        archer.m_aPlayerData.m_mapBaseAttribute[E_AttackSpeed] = 1;
        archer.m_aPlayerData.m_mapTempAttribute[E_AttackSpeed] = 0;

        var brain = archer.Node.Require<AIShenjianshouCom>();
        brain.bLeft = IsAlly(aEnemyPath.nWaveCount);
        archer.m_eCamp = brain.bLeft ? T_Camp.Player : T_Camp.Enemy;
        archer.Node.Position = brain.GetRandomPos();
        return archer;
    }

    public override void ChangeState(int n)
    {
        nState = n;
        if (LoadSkill(n switch { 2 => strSkill2, 3 => strSkill3, 4 => strSkill4, 5 => strSkill5, _ => null }) is not { } skill)
            return;

        foreach (var archer in Actors.m_ltControlBase)
            ReplaceSkill(archer, slot: 0, skill);
        if (Hero is { bDie: false } substitute)
            ReplaceSkill(substitute, slot: 1, skill);
    }

    public override void OnPlayerDie(int nID)
    {
        Hero?.Show(false);
        CountLoss(ally: true);
    }

    public override void OnDelEnemyWave(int nID)
    {
        if (!m_bGameEnd && Actors.GetControlBaseByID(nID) is EnemyControl archer)
            CountLoss(IsAlly(archer.nWaveCount));
    }

    protected override int? EndOfState(int state) =>
        state switch { 1 => ChangetoSkill2Time, 2 => ChangetoSkill3Time, 3 => ChangetoSkill4Time, 4 => ChangetoSkill5Time, _ => null };

    /// <summary>The new skill keeps the slot's identifier, by which the HUD's button knows it.</summary>
    private static void ReplaceSkill(ControlBase holder, int slot, SkillData record)
    {
        if (holder.GetSkillByIndex(slot) is not { } old)
            return;

        var skill = BaseSkill.CreatePlain(record, holder, level: 1);
        skill.m_nSkillId = old.m_nSkillId;
        holder.m_ltSkill[slot] = skill;
    }

    private bool IsAlly(int number) => number < nAllLeftCount - 1;

    private void UseSkills(string stem) =>
        (strSkill1, strSkill2, strSkill3, strSkill4, strSkill5) = (stem + 1, stem + 2, stem + 3, stem + 4, stem + 5);

    /// <summary>The side that is wiped out first has lost, whoever falls to the arrows that are still in the air.</summary>
    private void CountLoss(bool ally)
    {
        var wasOpen = nLeftCount > 0 && nRightCount > 0;
        var standing = ally ? --nLeftCount : --nRightCount;
        if (wasOpen && standing <= 0)
            m_aDelayTime.StartDelayFunction(ResultDelay, ally ? CallCopeSceneDefeated : CallCopeSceneVeicty);
    }
}
