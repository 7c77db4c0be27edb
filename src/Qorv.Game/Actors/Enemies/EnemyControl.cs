namespace Qorv.Game.Actors;

/// <summary>An enemy. Its spawner calls <see cref="Init"/>, scales it to the room, and then calls <see cref="InitSkill"/>.</summary>
public class EnemyControl : AIControl
{
    private const float SpawnProtectionTime = 0.3f;

    /// <summary>0 for a normal enemy, 1 for an elite and 2 for a boss.</summary>
    public int nEnemyType;

    /// <summary>The generation in which the enemy was spawned.</summary>
    public int nWaveCount;

    /// <summary>Above 0: which of the special drop tables the enemy uses, counted from 1.</summary>
    public int nSpeiceType;

    public override void Init()
    {
        base.Init();
        bIsBoss = false;
        bEnemyWave = false;
        m_PlayerType = T_PlayerType.Enemy;
        m_aPlayerData = new EnemyData(this);
        m_aPlayerData.Init();
    }

    public override void InitSkill() => InitListedSkills();

    /// <summary>Protects the enemy for a moment after it appears.</summary>
    public void SetBronInvincible()
    {
        m_aPlayerData?.AddAttributeByType(T_BaseCharacterAttribute.E_Invincible, 1, false);
        Schedule(RemoveBronInvincible, SpawnProtectionTime);
    }

    public void RemoveBronInvincible() => m_aPlayerData?.SubTempAttributeByType(T_BaseCharacterAttribute.E_Invincible, 1);

    public override void BuffActiveKillControll(ControlBase aControlBase, int nSkillSN)
    {
        if (aControlBase.m_PlayerType == T_PlayerType.Player)
            ChengJiuManager.Instance.CheckOneCopeDieNumByEnemyAndSkill(PublicConst.m_eCurSceneType, nSN, nSkillSN);
        base.BuffActiveKillControll(aControlBase, nSkillSN);
    }

    protected override void OnFixedStep() => Node.Depth = GroundDepth;
}
