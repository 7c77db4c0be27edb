namespace Qorv.Game.BattleUi;

// Aiming a skill: with arrows, with a marker on the ground, or by steering its own effect.
public sealed partial class MainUIDev
{
    /// <summary>The button that lies so low that the aiming stick is shown above it.</summary>
    public const string LowButtonName = "SkillButtonLow";

    private const float LowButtonLift = 1;
    private const float ArrowTurnRate = 20, SteeringRate = 10;

    /// <summary>The aiming stick, which shows at the pressed button.</summary>
    public Stick Skilljoystick = null!;

    public Node m_aArrows = null!;

    /// <summary>The ground marker's range, half of whose width is how far a ground skill is cast.</summary>
    public Picture m_aPosBG = null!;

    /// <summary>The ground marker's knob.</summary>
    public Picture m_aPosMove = null!;

    /// <summary>Follows the marked point in the world, if set.</summary>
    public Node? m_aCube;

    public Vector2 SkillInputVector;

    /// <summary>The marked point on the ground.</summary>
    public Vector2 SkillInputPos;

    public float m_fSkillJoystickAngle;

    /// <summary>The marked point is off the floor, so a release casts nothing.</summary>
    public bool bCancleSkill;

    /// <summary>The rotation that the aim turns toward.</summary>
    public float QuaArraws;

    /// <summary>The rotation of a steered skill.</summary>
    public float SkillJokQua;

    /// <summary>The skill whose button is pressed; 0 for none.</summary>
    public int nAttackID;

    /// <summary>The direction, the point on the ground, the skill, and whether the stick was let go.</summary>
    public Action<Vector2, Vector2, int, bool>? SkillJoystick;

    public Action<float>? OnSkillJokQua;

    private UiRect m_aArrowsRect = null!, m_aPosBGRect = null!, m_aPosMoveRect = null!;

    /// <summary>Hides all that shows an aim.</summary>
    public void HideArrwsUI()
    {
        Skilljoystick.Visible = false;
        HideAimMarks();
    }

    public void OnPlayerStun()
    {
        if (m_aArrows.Active)
            HideAimMarks();
    }

    public void SkillJoystickHandlerMoving(Vector2 vDir)
    {
        SkillInputVector = vDir;
        QuaArraws = m_fSkillJoystickAngle = MyTools.GetAngleByDir(vDir);
    }

    /// <summary>The aiming stick was let go: casts the skill.</summary>
    public void SkillMoveEnd()
    {
        // The last move may be younger than the last fixed step, and a quick tap sees no step at all.
        if (m_aPosBG.Node.Active && Hero is { } hero)
            PlaceMarker(hero);
        if (!bCancleSkill)
            SkillJoystick?.Invoke(SkillInputVector, SkillInputPos, nAttackID, true);

        (SkillInputVector, SkillInputPos, nAttackID, bCancleSkill) = (Vector2.Zero, Vector2.Zero, 0, false);
        Skilljoystick.Node.Active = false;
        HideAimMarks();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        (m_aArrowsRect, m_aPosBGRect, m_aPosMoveRect) = (m_aArrows.Rect, m_aPosBG.Node.Rect, m_aPosMove.Node.Rect);

        // Under a key the stick points from the hero to the mouse, which so lies right under the ground marker's knob.
        Skilljoystick.AimOrigin = static () => Camera.Main!.WorldToScreen(Hero?.GetPos() ?? Vector2.Zero);
        Skilljoystick.AimReach = m_aPosBGRect.Width / 2;
    }

    private static Vector2 CanvasPointOf(PlayerControl hero) => UIManager.Instance.WorldToLocalPointInRectangle(hero.GetPos());

    /// <summary>The aim starts at the nearest enemy.</summary>
    private void BeginAiming(PlayerControl hero, SkillButtonCom button)
    {
        var toEnemy = PlayerManager.Instance.GetAngleByNearEnemyControlBase(hero, float.MaxValue, out _, T_TargetType.E_Other, true);
        var stickPlace = button.Node.Position;
        HideAimMarks();
        (SkillInputVector, SkillInputPos, bCancleSkill) = (Vector2.Zero, Vector2.Zero, false);
        switch (button.m_eDirectionType)
        {
            case T_SkillDirectionType.E_Arrows:
                stickPlace.Y += button.Node.Name == LowButtonName ? LowButtonLift : 0;
                SkillJoystickHandlerMoving(toEnemy);
                m_aArrows.Active = true;
                m_aArrows.LocalRotation = QuaArraws;
                m_aArrowsRect.AnchoredPosition = CanvasPointOf(hero);
                break;
            case T_SkillDirectionType.E_Pos:
                SkillInputVector = toEnemy.Normalized();
                m_aPosBG.Node.Active = true;
                PlaceMarker(hero);
                break;
            case T_SkillDirectionType.E_Dir:
                QuaArraws = SkillJokQua = MyTools.GetAngleByDir(toEnemy);
                break;
        }

        Skilljoystick.Node.Active = true;
        Skilljoystick.Node.Position = stickPlace;
        Skilljoystick.Visible = true;
    }

    private void FollowAim()
    {
        if (Hero is not { } hero)
            return;

        if (m_aArrows.Active)
        {
            m_aArrowsRect.AnchoredPosition = CanvasPointOf(hero);
            m_aArrows.LocalRotation = Maths.LerpAngle(m_aArrows.LocalRotation, QuaArraws, Clock.StepTime * ArrowTurnRate);
        }
        else if (m_aPosBG.Node.Active)
        {
            PlaceMarker(hero);
        }
        else if (Skilljoystick.Visible)
        {
            SkillJokQua = Maths.LerpAngle(SkillJokQua, QuaArraws, Clock.StepTime * SteeringRate);
            OnSkillJokQua?.Invoke(SkillJokQua);
        }
    }

    private void PlaceMarker(PlayerControl hero)
    {
        m_aPosBGRect.AnchoredPosition = CanvasPointOf(hero);
        m_aPosMoveRect.AnchoredPosition = SkillInputVector * (m_aPosBGRect.Width / 2);
        var pixelsPerUnit = UIManager.Instance.UIRoot.Require<CanvasFit>().PixelsPerUnit;
        var knob = m_aPosBGRect.AnchoredPosition + m_aPosMoveRect.AnchoredPosition;
        SkillInputPos = UIManager.Instance.ScreenPointToWorldPoint(knob * pixelsPerUnit);
        m_aCube?.Position = SkillInputPos;
        bCancleSkill = !MyTools.IsFloot(SkillInputPos);
        m_aPosBG.Tint = m_aPosMove.Tint = bCancleSkill ? Color.Red : Color.White;
    }

    private void HideAimMarks() => m_aArrows.Active = m_aPosBG.Node.Active = false;
}
