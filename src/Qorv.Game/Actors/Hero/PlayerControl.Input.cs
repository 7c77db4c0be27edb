namespace Qorv.Game.Actors;

// The movement stick, the skill buttons and the aiming stick.
public partial class PlayerControl
{
    /// <summary>The last direction of the aiming stick, at length 1.</summary>
    public Vector2 SkillInputVector;

    /// <summary>The angle of <see cref="SkillInputVector"/>.</summary>
    public float m_fSkillJoystickAngle;

    /// <summary>The last point on the ground that the aiming stick marked.</summary>
    public Vector2 SkillInputPos;

    private CommandListener[] InputListeners =>
    [
        (OnAttackDown, CommandType.CmdType_AttackDown),
        (OnAttackPressed, CommandType.CmdType_AttackPressed),
        (OnAttackPressedValue, CommandType.CmdType_AttackPressedValue),
        (OnAttackUp, CommandType.CmdType_AttackUp),
        (OnPlayerVictory, CommandType.CmdType_PlayerVictory),
    ];

    public override void AddListener()
    {
        base.AddListener();
        CommandManager.Instance.AddListeners(InputListeners);
    }

    public override void RemoveListener()
    {
        base.RemoveListener();
        CommandManager.Instance.RemoveListeners(InputListeners);
    }

    public void OnJoystickMove(Vector2 vDir) => inputVector = vDir.Normalized();

    public void OnJoystickMoveEnd()
    {
        if (!inputVector.IsZero())
            LastInputVector = inputVector;
        inputVector = Vector2.Zero;
    }

    public void OnSkillJoystickMove(Vector2 vDir, Vector2 vPos, int nSkillID) { }

    /// <summary>The aiming stick was let go: releases the skill when it is being held, and otherwise casts it.</summary>
    public void OnSkillJoystickMoveEnd(Vector2 vDir, Vector2 vPos, int nSkillID)
    {
        SkillInputVector = vDir.Normalized();
        SkillInputPos = vPos;
        m_fSkillJoystickAngle = MyTools.GetAngleByDir(SkillInputVector);

        if (!bCanAttack)
        {
            m_aCurSkill = null;
        }
        else if (m_aCurSkill is { } held && held.m_nSkillId == nSkillID)
        {
            held.m_aSkillPos = AimedPosition(held);
            held.vAngle = SkillInputVector;
            held.PressUp();
        }
        else if (GetSkillById(nSkillID) is { m_aSkillData.m_bInitiative: true } skill && !skill.IsFreeSkillImmediately())
        {
            var target = PlayerManager.Instance.GetNearEnemyControlBase(this, float.MaxValue, T_TargetType.E_Other, true);
            UseSkill(skill, SkillInputVector, target, AimedPosition(skill), BaseSkill.NoAngle, true);
        }
    }

    /// <summary>Turns the projectile of the running skill while the player aims, as for a held beam.</summary>
    public void OnSkillJokQua(float a) => m_aCurSkillBullet?.Rotation = a;

    /// <summary>A skill button went down: casts the skill, unless it has to be aimed first.</summary>
    public void OnAttackDown(IEngineCommandData command)
    {
        if (command is not Cmd_AttackDown press || !bCanAttack)
            return;
        if (GetSkillById(press.nAttackIndex) is not { m_aSkillData.m_bInitiative: true } skill || !skill.IsFreeSkillImmediately())
            return;

        var targetType = skill.m_aSkillData.m_eAttackTargetType;
        var aim = PlayerManager.Instance.GetAngleByNearEnemyControlBase(this, float.MaxValue, out var target, targetType, false);
        if (skill.m_aSkillData.UseMoveDir)
            aim = WalkingDirection();
        else if (target is null)
            aim = inputVector;
        UseSkill(skill, aim, target, GetPos(), BaseSkill.NoAngle, true);
    }

    public void OnAttackPressed(IEngineCommandData command) { }

    public void OnAttackPressedValue(IEngineCommandData command) { }

    public void OnAttackUp(IEngineCommandData command) { }

    public void OnPlayerVictory(IEngineCommandData command) => m_aCurSkill = null;

    private Vector2 WalkingDirection() => !inputVector.IsZero() ? inputVector : !LastInputVector.IsZero() ? LastInputVector : Vector2.One;

    private Vector2 AimedPosition(BaseSkill skill) =>
        skill.m_aSkillData.m_aT_SkillDirectionType == T_SkillDirectionType.E_Pos ? SkillInputPos : GetPos();

    /// <summary>A skill aimed with the arrow follows the aiming stick, wherever its target stands.</summary>
    private float AimedAngle(BaseSkill? skill, float otherwise) =>
        skill?.m_aSkillData.m_aT_SkillDirectionType == T_SkillDirectionType.E_Arrows && !SkillInputVector.IsZero()
            ? m_fSkillJoystickAngle
            : otherwise;
}
