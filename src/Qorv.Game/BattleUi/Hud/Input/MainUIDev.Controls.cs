namespace Qorv.Game.BattleUi;

// The movement stick and the skill buttons.
public sealed partial class MainUIDev
{
    private const float AimingStickWarmUp = 0.1f;

    /// <summary>The movement stick.</summary>
    public Stick joystick = null!;

    /// <summary>Stands in for a floating movement stick while that is hidden.</summary>
    public Node m_aPreMoveJoy = null!;

    /// <summary>The buttons of the hero's skills 1 to 5.</summary>
    public List<SkillButtonCom> m_arrAttack = [];

    /// <summary>The god skill's button.</summary>
    public SkillButtonCom m_aGoldSkillObj = null!;

    /// <summary>Shown, but never pressed.</summary>
    public SkillButtonCom m_aExtendSkillObj = null!, m_aGeniusSkillObj = null!;

    public Vector2 inputVector;

    /// <summary>The direction to walk in, and whether the walk has ended.</summary>
    public Action<Vector2, bool>? MoveJoystick;

    private static PlayerControl? Hero => PlayerManager.Instance.m_aPlayerControl;

    /// <summary>Takes the hero's values, and from now on answers the sticks and the buttons.</summary>
    public void InitPlayerData(float fpMaxHP, float fpCurHP, float fpMaxMP, float fpCurMP)
    {
        RestInitPlayerData(fpMaxHP, fpCurHP, fpMaxMP, fpCurMP);
        (joystick.Moved, joystick.MoveEnded) = (JoystickHandlerMoving, MoveEnd);
        (Skilljoystick.Moved, Skilljoystick.MoveEnded) = (SkillJoystickHandlerMoving, SkillMoveEnd);
        Skilljoystick.Activated = false;
        Schedule(ReadyAimingStick, AimingStickWarmUp);

        foreach (var button in m_arrAttack.Append(m_aGoldSkillObj))
        {
            button.m_aButton.Pressed = () => AttackDown(button.nSkillID);
            button.m_aButton.Held = () => AttackPressed(button.nSkillID);
            button.m_aButton.HeldValue = seconds => AttackPressedValue(button.nSkillID, seconds);
            button.m_aButton.Released = () => AttackUp(button.nSkillID);
        }

        m_aSelectBuffDev.SelectCallBack = SelectBuffCallBack;
        ShowOrHide(m_aExtendSkillObj, Hero?.m_aExtendSkill);
        ShowOrHide(m_aGeniusSkillObj, Hero?.m_aGeniusSkill is { IsPlainPassive: false } genius ? genius : null);
    }

    /// <summary>Fills the buttons from the hero's skills, of which the first, the normal attack, has none.</summary>
    public void InitSkillButton(List<BaseSkill?> ltSkill)
    {
        for (var i = 0; i < m_arrAttack.Count; i++)
            Fill(m_arrAttack[i], ltSkill.ElementAtOrDefault(i + 1));
        SetGoldSkillData(Hero?.m_aGoldSkill);
    }

    public void SetGoldSkillData(BaseSkill? aSkill) => Fill(m_aGoldSkillObj, aSkill);

    public SkillButtonCom? GetSkillButtonCom(int nID) =>
        m_aGeniusSkillObj.nSkillID == nID ? m_aGeniusSkillObj
        : m_aGoldSkillObj.nSkillID == nID ? m_aGoldSkillObj
        : m_arrAttack.Find(button => button.nSkillID == nID);

    public void StartCD(int nID, float fCD) => GetSkillButtonCom(nID)?.StartCD(fCD);

    public void ChangeAllCDTime(int nID, float fAllCD) => GetSkillButtonCom(nID)?.ChangeAllCDTime(fAllCD);

    public void JoystickHandlerMoving(Vector2 vDir) => MoveJoystick?.Invoke(inputVector = vDir, false);

    public void MoveEnd() => MoveJoystick?.Invoke(inputVector = Vector2.Zero, true);

    /// <summary>A skill's button went down: the hero casts the skill at once, or the player begins to aim it.</summary>
    public void AttackDown(int nID)
    {
        var kind = GetSkillButtonCom(nID)?.m_eDirectionType ?? T_SkillDirectionType.E_Normal;

        // With keys, a skill can be cast while another is being aimed, and must not take that one's release.
        if (kind != T_SkillDirectionType.E_Normal || !Skilljoystick.Visible)
            nAttackID = nID;
        CommandManager.Instance.VTriggerCommand(new Cmd_AttackDown { nAttackIndex = nID });
        if (kind != T_SkillDirectionType.E_Normal && Hero is { } hero && hero.GetSkillById(nID) is not null)
            BeginAiming(hero, GetSkillButtonCom(nID)!);
    }

    public void AttackPressed(int nID) => CommandManager.Instance.VQueueCommand(new Cmd_AttackPressed { nAttackIndex = nID });

    public void AttackPressedValue(int nID, float fValue) =>
        CommandManager.Instance.VQueueCommand(new Cmd_AttackPressedValue { nAttackIndex = nID, fPressedTime = fValue });

    /// <summary>Nothing: it is the aiming stick's release that casts.</summary>
    public void AttackUp(int nID) { }

    protected override void OnFixedStep()
    {
        if (Mode != T_CopeSceneType.E_TaFang && joystick.Floating)
            m_aPreMoveJoy.Active = !joystick.Visible;
        FollowAim();
        if (joystick.Visible)
            return;

        inputVector = new Vector2(Keyboard.Axis("Horizontal"), Keyboard.Axis("Vertical"));
        MoveJoystick?.Invoke(inputVector, inputVector.IsZero());
    }

    private static void Fill(SkillButtonCom button, BaseSkill? skill)
    {
        button.EmptySkill();
        if (skill is not null)
            button.InitCD(skill, Sprites.At(skill.m_aSkillData.SkillIconPath));
    }

    private static void ShowOrHide(SkillButtonCom button, BaseSkill? skill)
    {
        button.Node.Active = skill is not null;
        Fill(button, skill);
    }

    private void SetUpControls()
    {
        var isFixed = GameData.Instance.FixMoveJoystick;
        joystick.Floating = m_aPreMoveJoy.Active = !isFixed;
        joystick.Visible = isFixed;
        if (Mode == T_CopeSceneType.E_TaFang)
            m_aPreMoveJoy.Active = joystick.Node.Active = m_arrAttack[0].Node.Parent!.Active = false;
        if (Mode == T_CopeSceneType.E_Goufei)
        {
            foreach (var button in m_arrAttack.Skip(1))
                button.Node.Active = false;
        }
    }

    private void ReadyAimingStick() => (Skilljoystick.Activated, Skilljoystick.Node.Active) = (true, false);
}
