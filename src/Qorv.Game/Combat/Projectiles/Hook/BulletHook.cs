namespace Qorv.Game.Combat;

/// <summary>A hook on a chain that grows segment by segment, catches the first enemy it touches and drags it back.</summary>
public class BulletHook : BulletBase
{
    private const string CatchSound = "Prefer/Sound/Skill/hook_hit", BounceSound = "Prefer/Sound/BattleSound/bounce";

    public Node m_aHead = null!;

    /// <summary>The template of one segment.</summary>
    public string? m_aBodyPath;

    /// <summary>The caught actor.</summary>
    public ControlBase? m_aHurtControl;

    /// <summary>The segments after which the hook turns back.</summary>
    public int m_nMaxCount = 10;

    /// <summary>How strongly the firer's walking steers the hook.</summary>
    public float OwnMoveScale = 0.3f;

    public List<BuffDataRealBase> ltBuffDataBase = [];
    public readonly List<HookBodyCom> m_ltBody = [];

    /// <summary>The segment that is moving.</summary>
    public HookBodyCom? m_aCurBody;

    public bool bBack;

    /// <summary>The firer's hook arguments, in the hook mode only.</summary>
    public RouGouAgs? aRouGouAgs;

    /// <summary>The head is bouncing off a wall, and cannot be steered until it has left it.</summary>
    public bool bHit;

    private int authoredLength;
    private Vector2 authoredHeadScale;
    private int caughtId;

    public override void Init()
    {
        base.Init();
        bHit = false;
        if (PublicConst.m_eCurSceneType == T_CopeSceneType.E_Goufei)
            aRouGouAgs = m_aBulletAgs?.m_aRouGouAgs;
        m_aHead.LocalScale = aRouGouAgs is null ? authoredHeadScale : new Vector2(aRouGouAgs.fHeadScale);
        m_nMaxCount = aRouGouAgs?.nLen ?? authoredLength;
        SpawnBody(false);
    }

    public override void Release()
    {
        base.Release();
        foreach (var segment in m_ltBody)
            ResouceLoadManager.Instance.DestroyObj(segment.Node);
        m_ltBody.Clear();
        m_aCurBody = null;
        m_aHead.LocalPosition = Vector2.Zero;
        m_aHead.LocalRotation = 0;
        m_aHurtControl = null;
    }

    /// <summary>Starts a new segment at the head.</summary>
    public void SpawnBody(bool bBounce)
    {
        if (string.IsNullOrEmpty(m_aBodyPath) || ResouceLoadManager.Instance.LoadObj(m_aBodyPath, Node) is not { } node)
            return;

        var segment = node.Require<HookBodyCom>();
        m_ltBody.Add(segment);
        if (m_aCurBody is { } previous)
        {
            previous.Stop();
            if (!bHit && !bBounce)
                Steer(previous);
        }

        segment.Init();
        node.Name = m_ltBody.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        node.Position = m_aHead.Position;
        node.Rotation = m_aHead.Rotation;
        m_aCurBody = segment;
        if (aRouGouAgs is not null)
            segment.fForWardMoveSpeed = aRouGouAgs.fForWardMoveSpeed;
        segment.OnMoveEndEvent = OnMoveEndEvent;
        segment.Move(true);
    }

    /// <summary>The moving segment has reached its full length, or is drawn in.</summary>
    public void OnMoveEndEvent()
    {
        if (m_aCurBody is not { } segment)
            return;

        if (bBack)
        {
            DrawIn(segment);
        }
        else if (m_ltBody.Count < m_nMaxCount)
        {
            SpawnBody(false);
        }
        else
        {
            bBack = true;
            segment.Move(false);
        }
    }

    /// <summary>Catches an actor, or tears apart one that is marked for it.</summary>
    public void AttackHurtControl(ControlBase com)
    {
        m_aHurtControl = com;
        caughtId = com.nID;
        AudioManager.Instance.PlaySound(CatchSound);
        if (!com.bGouFei)
        {
            AddBuff();
            return;
        }

        m_aControl?.BuffActiveKillControll(com, nSkillSN);
        com.Die();
        CommandManager.Instance.VQueueCommand(new Cmd_ShowHurtValue
        {
            nType = Cmd_ShowHurtValue.HurtType.E_Spe, vPos = Node.Position, strDes = StringData.goufei_2,
        });
        m_aHurtControl = null;
    }

    /// <summary>Hurts the caught actor and gives it the hook's buffs, or lets it go when it is past that.</summary>
    public void AddBuff()
    {
        if (Caught is not { bCanBeAttack: true, m_aPlayerData: not null } actor)
        {
            m_aHurtControl = null;
            return;
        }

        Strike(actor, nHurtValue + (aRouGouAgs?.fHurtScale ?? 0));
        foreach (var record in ltBuffDataBase)
            actor.AddBuff(MakeBuff(record));
    }

    /// <summary>Goes on from a wall in the reflected direction.</summary>
    public void HookBounceFun(Contact contact, string tag)
    {
        if (bBack || tag != CombatTags.Wall || !bBounce || m_aCurBody is null)
            return;

        bHit = true;
        AudioManager.Instance.PlaySound(BounceSound);
        m_aHead.Right = Vector2.Reflect(m_aCurBody.Node.Right, contact.Normal);
        SpawnBody(true);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        authoredLength = m_nMaxCount;
        authoredHeadScale = m_aHead.LocalScale;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        bBack = false;
        aRouGouAgs = null;
        bHit = false;
    }

    protected override void OnFrame()
    {
        if (m_aCurBody is not null)
            m_aHead.Position = m_aCurBody.m_aEnd.Position;

        // After a catch the head no longer rebounds, and may finish its segment inside a wall.
        if (Caught is { } actor && MyTools.IsFloot(m_aHead.Position))
            actor.SetPos(m_aHead.Position.X, m_aHead.Position.Y);
    }

    protected override void OnContactBegan(Contact contact)
    {
        var tag = contact.Tag;
        if (tag is CombatTags.Projectile or CombatTags.Ignored)
            return;

        var actor = contact.Other.Get<ControlBase>();
        if (actor is not null && (actor == m_aControl || !actor.bCanBeAttack || actor.m_eCamp == m_aControl?.m_eCamp))
            return;

        if (!CombatTags.IsActor(tag))
        {
            HookBounceFun(contact, tag);
        }
        else if (actor is not null && m_aHurtControl is null)
        {
            bBack = true;
            AttackHurtControl(actor);
        }
    }

    protected override void OnContactEnded(Contact contact)
    {
        if (contact.Tag == CombatTags.Wall)
            bHit = false;
    }

    /// <summary>The caught actor, unless it has died and its node has become another.</summary>
    private ControlBase? Caught => m_aHurtControl is { IsAlive: true } actor && actor.nID == caughtId ? actor : null;

    private void Steer(HookBodyCom previous)
    {
        var walk = m_aControl?.m_vMoveVector ?? Vector2.Zero;
        if (!walk.IsZero())
            m_aHead.Rotation = MyTools.GetAngleByDir(walk.Normalized() * OwnMoveScale + previous.m_aBody.Right);
    }

    private void DrawIn(HookBodyCom segment)
    {
        var flight = m_nBulletId;
        m_ltBody.Remove(segment);
        ResouceLoadManager.Instance.DestroyObj(segment.Node);
        AddBuff();
        if (!IsInFlight(flight))
            return;

        if (m_ltBody.Count == 0)
        {
            DoDestroy();
            return;
        }

        m_aCurBody = m_ltBody[^1];
        m_aHead.Rotation = m_aCurBody.Node.Rotation;
        m_aCurBody.Move(false);
    }
}
