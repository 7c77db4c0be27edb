namespace Qorv.Game.Actors;

// The visible body, its collider and the anchors that effects hang from.
public partial class ControlBase
{
    /// <summary>The effect layer in front of the body.</summary>
    public Node? m_aEffectParent;

    /// <summary>The effect layer behind the body.</summary>
    public Node? m_aEffectBackParent;

    /// <summary>The anchor that turns toward the way the actor moves.</summary>
    public Node? m_aEffectCenterRot;

    public Node? m_aEffectCenter;
    public Node? m_aEffectTop;
    public Node? m_aEffectBottom;
    public Node? m_aEffectBackCenterRot;
    public Node? m_aEffectBackCenter;
    public Node? m_aEffectBackTop;
    public Node? m_aEffectBackBottom;

    /// <summary>A weapon that a summon turns toward its target.</summary>
    public Node? m_aWapone;

    public Pawn m_aPawn = null!;

    /// <summary>The child "Pawn", which holds all that shows of the actor.</summary>
    public Node? m_aPawnTran;

    public CircleShape? m_aCircleCollider2D;
    public BoxShape? m_aBoxCollider2D;
    public Drift? rbody;
    public CharacterRenderer? aCharacterRenderer;
    public ShowHurtRed? aShowHurtRed;

    /// <summary>The body is there, colliders and all.</summary>
    public bool m_bShow = true;

    /// <summary>The body is visible.</summary>
    public bool m_bShowRender = true;

    public Vector2 GetPos() => Node.Position;

    /// <summary>The middle of the body, which shots are aimed at.</summary>
    public Vector2 GetColliderPos() => GetPos() + (m_aCircleCollider2D?.Offset ?? m_aBoxCollider2D?.Offset ?? Vector2.Zero);

    /// <summary>Where the HP bar and speech bubbles sit.</summary>
    public Vector2 GetTopPos() => m_aEffectTop?.Position ?? GetPos();

    public void SetPos(float x, float y) => Node.Position = new Vector2(x, y);

    /// <summary>Shows or hides the body, with its colliders.</summary>
    public virtual void Show(bool bShow)
    {
        m_aPawnTran?.Active = bShow;
        m_aCircleCollider2D?.Enabled = bShow;
        m_aBoxCollider2D?.Enabled = bShow;
        m_bShowRender = m_bShow = bShow;
    }

    /// <summary>Shows or hides the body and its HP bar. It can still be hit.</summary>
    public virtual void ShowRender(bool bShow)
    {
        m_aPawnTran?.Active = bShow;
        m_bShowRender = bShow;
        if (!m_bDie)
            CommandManager.Instance.VQueueCommand(new Cmd_HideSceneEnemyHp { nID = nID, bShow = bShow });
    }

    /// <summary>Takes the hit shape, the ranges and the anchors from a body.</summary>
    public void InitPawnTran(Node? pawnNode)
    {
        if (pawnNode is null)
            return;

        m_aPawn = pawnNode.Require<Pawn>();
        if (m_aBoxCollider2D is { } box)
            (box.Size, box.Offset) = (m_aPawn.vOffsetSize, m_aPawn.vOffsetPos);
        else if (m_aCircleCollider2D is { } circle)
            (circle.Radius, circle.Offset) = (m_aPawn.fR, m_aPawn.vOffsetPos);

        strAutoSkillBulletPath = m_aPawn.strAutoSkillBulletPath;
        fAttackDis = m_aPawn.fAttackDis;
        fViewDis = PublicConst.m_eCurSceneType == T_CopeSceneType.E_TaFang ? m_aPawn.fTaFangViewDis : m_aPawn.fViewDis;

        m_aEffectParent = pawnNode.Child("EffectPart");
        m_aEffectBackParent = pawnNode.Child("EffectPartBack");
        (m_aEffectCenterRot, m_aEffectCenter, m_aEffectTop, m_aEffectBottom) = AnchorsOf(m_aEffectParent);
        (m_aEffectBackCenterRot, m_aEffectBackCenter, m_aEffectBackTop, m_aEffectBackBottom) = AnchorsOf(m_aEffectBackParent);
    }

    public Node? GetEffectPoint(T_EffectPoint ePoint) => ePoint switch
    {
        T_EffectPoint.E_CenterRot => m_aEffectCenterRot,
        T_EffectPoint.E_Center => m_aEffectCenter,
        T_EffectPoint.E_Top => m_aEffectTop,
        T_EffectPoint.E_Buttom => m_aEffectBottom,
        T_EffectPoint.E_BackCenterRot => m_aEffectBackCenterRot,
        T_EffectPoint.E_BackCenter => m_aEffectBackCenter,
        T_EffectPoint.E_BackTop => m_aEffectBackTop,
        T_EffectPoint.E_BackButtom => m_aEffectBackBottom,
        _ => m_aEffectParent,
    };

    /// <summary>Returns the effects under an anchor to the pool. Those that came along with a cloned body belong to none.</summary>
    public static void DelChild(Node? anchor)
    {
        while (anchor is { Children: [.., var effect] })
        {
            if (effect.Template is null)
                effect.Destroy();
            else
                ResouceLoadManager.Instance.DestroyObj(effect);
        }
    }

    /// <summary>Plays a skill's own animation, or the plain attack when it has none.</summary>
    public void PlayerSkillAni(string? strName) =>
        aCharacterRenderer?.PlayAttackAni(strName, Current(T_BaseCharacterAttribute.E_AttackSpeed));

    public void SetAniTrigger(string strName) => aCharacterRenderer?.SetAniTrigger(strName);

    public void SetAniBool(string strName, bool bValue) => aCharacterRenderer?.SetAniBool(strName, bValue);

    public void SetAniInt(string strName, int nValue) => aCharacterRenderer?.SetAniInt(strName, nValue);

    public void SetAniFloat(string strName, float fValue) => aCharacterRenderer?.SetAniFloat(strName, fValue);

    private static (Node?, Node?, Node?, Node?) AnchorsOf(Node? layer) =>
        (layer?.Child("CenterRot"), layer?.Child("Center"), layer?.Child("Top"), layer?.Child("Bottom"));

    private void FindBody()
    {
        rbody = Node.Get<Drift>();
        m_aCircleCollider2D = Node.Get<CircleShape>();
        m_aBoxCollider2D = Node.Get<BoxShape>();
        aCharacterRenderer = Node.GetInTree<CharacterRenderer>();
        m_aPawnTran = Node.Child("Pawn");
        InitPawnTran(m_aPawnTran);
        aShowHurtRed = Node.GetInTree<ShowHurtRed>();
    }

    private void ClearEffects()
    {
        for (var point = T_EffectPoint.E_CenterRot; point <= T_EffectPoint.E_BackButtom; point++)
            DelChild(GetEffectPoint(point));

        // An area may hold one of these buffs for longer, and must not take back an effect that someone else wears by then.
        m_aPlayerData?.m_ltAllBuff.ForEach(buff => buff.m_aEffectObj = null);
        m_aPlayerData?.ltAddBuff.ForEach(buff => buff.m_aEffectObj = null);
    }
}
