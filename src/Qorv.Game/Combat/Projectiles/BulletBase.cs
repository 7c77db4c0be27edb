namespace Qorv.Game.Combat;

/// <summary>
/// A projectile. Its node may also carry one movement and one emission pattern. A flight lasts from <c>Init</c> until
/// <see cref="Release"/>, which runs exactly once however the node goes back to the pool.
/// </summary>
public partial class BulletBase : Component
{
    /// <summary>A normal attack, which the firer's special buffs change.</summary>
    public bool bNormal;

    public int nSkillID;
    public int nSkillSN;
    public float nHurtValue;
    public float fStartAngle;

    /// <summary>The kind of actor that fired.</summary>
    public T_PlayerType m_aOwn;

    public T_Camp m_eCamp;

    /// <summary>Affects its own camp instead of the others.</summary>
    public bool bSelfCamp;

    /// <summary>The firer, which may have died since.</summary>
    public ControlBase? m_aControl;

    /// <summary>The firer's identifier.</summary>
    public int m_nOweId;

    /// <summary>Identifies this flight.</summary>
    public int m_nBulletId;

    /// <summary>The target.</summary>
    public ControlBase? m_aEnemyControl;

    public BulletBaseMove? m_aBulletBaseMove;
    public BulletBaseView? m_aBulletBaseView;

    /// <summary>A lingering area is at work.</summary>
    public bool bActive = true;

    /// <summary>The effect where the projectile ends.</summary>
    public string? strDestroyPath;

    /// <summary>The effect instead of that when the projectile has a blast radius.</summary>
    public string? strFanweiDestroyPath;

    /// <summary>Keeps the template's camp instead of taking the firer's.</summary>
    public bool bUseSelfCamp;

    /// <summary>Keeps the rotation that the spawner gave.</summary>
    public bool bUseStartAngle = true;

    public int nLevel;

    /// <summary>The skill's factor on the count of an emission pattern.</summary>
    public float m_fBulletNum;

    /// <summary>The skill's talents apply to this projectile.</summary>
    public bool m_bLastBullet;

    /// <summary>Passes through walls.</summary>
    public bool bChuanQiang;

    public bool bBounce;
    public byte nAllBounceCount = 2;
    public byte nBounceCount;

    /// <summary>The blast radius; at 0 only the actor touched is hurt.</summary>
    public float fHurtR;

    /// <summary>Pierces actors.</summary>
    public bool bChuanTou;

    /// <summary>Ricochets from actor to actor.</summary>
    public bool bTanTiao;

    /// <summary>The pierces or ricochets allowed.</summary>
    public byte nChuanTouOrTanTiaoCount = 1;

    /// <summary>The pierces or ricochets done.</summary>
    public byte nCurChuanTouOrTanTiaoCount;

    /// <summary>The factor on the damage at each pierce or ricochet.</summary>
    public float fChuanTouOrTanTiaoCountScale = DefaultCarryOver;

    /// <summary>The effect at each pierce or ricochet.</summary>
    public string? strChuanTouOrTanTiaoEffect;

    /// <summary>The effect instead of that when the projectile has a blast radius.</summary>
    public string? strFanWeiChuanTouOrTanTiaoEffect;

    public BulletAgs? m_aBulletAgs;

    /// <summary>The talent kinds that add to the count of the emission pattern.</summary>
    public List<T_NewNormalBuff> m_ltNewNormalBuffType = [];

    public string strSplitBulletPath = "";

    /// <summary>The generation: 0 as fired, 1 for a splinter, 2 for a splinter's splinter.</summary>
    public int nSplitCount;

    /// <summary>The ricochets done.</summary>
    public int nTanTiaoCount;

    /// <summary>The firer's layer.</summary>
    public int nLayer;

    public XLine? m_axLine;
    public bool m_bCanHurt = true;
    public BaseSkill? m_ownSkill;
    public Vector2 vInitScale;

    /// <summary>Driven from elsewhere: the emission pattern emits nothing.</summary>
    public bool bIsServer;

    /// <summary>A flight has begun and not yet ended.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Where the firer is, or was when it died.</summary>
    public Vector2? FirerPosition => m_aControl is { IsAlive: true } firer ? firer.GetPos() : null;

    /// <summary>Whether a certain flight goes on. Any hit may end it, and the pool may hand the node to another firer at once.</summary>
    public bool IsInFlight(int bulletId) => IsLive && m_nBulletId == bulletId;

    /// <summary>Begins a flight from where the node has been placed.</summary>
    public void Init(int _nSkillID, float _nHurtValue, float _fStartAngle, T_Camp _eCamp, T_PlayerType _aOwn, ControlBase? _aControl,
        ControlBase? _aEnemyControl, int nLv, float fBulletNum, BulletAgs? aBulletAgs)
    {
        PlayerManager.Instance.AddBullet(this);
        RestoreTemplate();
        IsLive = true;
        m_bCanHurt = true;
        m_nBulletId = MyTools.GetGeneralID();
        m_aBulletAgs = aBulletAgs;
        nLevel = nLv;
        m_fBulletNum = fBulletNum;
        nSkillID = _nSkillID;
        nHurtValue = _nHurtValue;
        fStartAngle = _fStartAngle;
        nSplitCount = aBulletAgs?.nSplitCount ?? nSplitCount;
        if (!bUseStartAngle)
            Node.Rotation = 0;

        m_aOwn = _aOwn;
        if (!bUseSelfCamp)
            m_eCamp = _eCamp;
        m_aControl = _aControl;
        m_aEnemyControl = _aEnemyControl;
        nLayer = _aControl?.Node.Layer ?? 0;
        m_nOweId = _aControl?.nID ?? 0;
        m_ownSkill = _aControl?.GetSkillById(_nSkillID);
        nSkillSN = m_ownSkill?.m_aSkillData.nSN ?? 0;
        Node.LocalScale = vInitScale;

        InitNormal();
        InitSkillData();
        Init();
    }

    /// <summary>Binds and starts the laser line, the movement and the emission pattern.</summary>
    public virtual void Init()
    {
        nTanTiaoCount = 0;
        m_axLine = Node.GetInTree<XLine>();
        m_axLine?.SetIginoLayer(nLayer);

        m_aBulletBaseMove = Node.Get<BulletBaseMove>();
        StartMovement();

        m_aBulletBaseView = Node.Get<BulletBaseView>();
        if (m_aBulletBaseView is not { } pattern)
            return;

        pattern.m_aBulletBase = this;
        pattern.fStartAngle = fStartAngle;
        pattern.vStartPos = Node.Position;
        pattern.Init();
    }

    /// <summary>Puts the projectile on its firer.</summary>
    public void FollowFirer()
    {
        if (FirerPosition is { } position)
            Node.Position = position;
    }

    /// <summary>The movement has arrived.</summary>
    public void MoveEnd() => m_aBulletBaseView?.SpawSomething();

    /// <summary>Ends the flight with its effect, once.</summary>
    public void DoDestroy()
    {
        if (!IsLive)
            return;

        IsLive = false;
        m_bCanHurt = false;
        PlayHurtEffect();
        Release();
        ResouceLoadManager.Instance.DestroyObj(Node);
    }

    /// <summary>The bookkeeping at the end of a flight.</summary>
    public virtual void Release()
    {
        IsLive = false;
        PlayerManager.Instance.DelBullet(this);
        nBounceCount = 0;
        nCurChuanTouOrTanTiaoCount = 0;
        m_aBulletBaseMove?.Release();
    }

    public void PlayHurtEffect() => PlayEffect(strDestroyPath, strFanweiDestroyPath);

    /// <summary>Shows the effect of a pierce or a ricochet.</summary>
    public void PlayChuanTouOrTanTiaoEffect() => PlayEffect(strChuanTouOrTanTiaoEffect, strFanWeiChuanTouOrTanTiaoEffect);

    protected override void OnCreated()
    {
        vInitScale = Node.LocalScale;
        RememberTemplate();
    }

    protected override void OnEnabled()
    {
        nBounceCount = 0;
        nCurChuanTouOrTanTiaoCount = 0;
        nTanTiaoCount = 0;
        m_bCanHurt = true;
    }

    protected override void OnDisabled()
    {
        if (!IsLive)
            return;

        // A node that is destroyed with its scene has no actors or segments left to tidy up.
        if (Node.IsAlive)
        {
            Release();
        }
        else
        {
            IsLive = false;
            PlayerManager.Instance.DelBullet(this);
        }
    }

    /// <summary>A fresh instance of a buff, as given by this projectile's skill.</summary>
    protected BaseBuff MakeBuff(BuffDataRealBase record) => new(record, m_nOweId, nLevel, nSkillSN, m_ownSkill);

    private void StartMovement()
    {
        if (m_aBulletBaseMove is not { } movement)
            return;

        movement.fStartAngle = fStartAngle;
        movement.vStartPos = Node.Position;
        movement.aEnemy = m_aEnemyControl;
        movement.Init(this);
    }

    private void PlayEffect(string? plainPath, string? blastPath)
    {
        var path = fHurtR > 0 && !string.IsNullOrEmpty(blastPath) ? blastPath : plainPath;
        if (!string.IsNullOrEmpty(path))
            ResouceLoadManager.Instance.LoadObj(path, null)?.Position = Node.Position;
    }
}
