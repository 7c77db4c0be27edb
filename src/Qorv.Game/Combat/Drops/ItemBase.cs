namespace Qorv.Game.Combat;

/// <summary>A dropped item. It pops from where it fell to a place nearby, and waits there for its owner.</summary>
public class ItemBase : Component
{
    private const float Scatter = 2;
    private const int Nobody = -1;

    /// <summary>The time until the item becomes active by itself, in the modes where it does.</summary>
    public float fAllDelayTime = 0.5f;

    public float fCurTime;

    /// <summary>The item may fly to its owner.</summary>
    public bool m_abActive;

    /// <summary>The item code.</summary>
    public int m_nItemDataSN;

    public Node ItemParent = null!;
    public ItemObjCom? ItemObj;

    /// <summary>A <see cref="T_ItemType"/>.</summary>
    public int m_eItemType;

    /// <summary>The index of the quality.</summary>
    public int m_eQue;

    public int nGoldNum;

    /// <summary>The owner's identifier.</summary>
    public int nBelongID = Nobody;

    /// <summary>The owner, who will collect the item.</summary>
    public ControlBase? m_aBelong;

    public int nID;
    public Vector2 vStartPos;
    public Vector2 vEndPos;

    /// <summary>What is left of the pop.</summary>
    public float fAllMoveTime = 1;

    public float fInitAllMoveTime = 0.2f;

    public virtual void Init(Vector2 _startPos, int nSN, Vector2 vPos, int _nBlengID)
    {
        nID = MyTools.GetGeneralID();
        nBelongID = _nBlengID;
        m_aBelong = PlayerManager.Instance.GetControlBaseByID(_nBlengID);
        PlayerManager.Instance.AddItemBase(_nBlengID, this);

        Node.Position = vStartPos = _startPos;
        vEndPos = vPos + new Vector2(Chance.Draw(-Scatter, Scatter));
        fAllMoveTime = fInitAllMoveTime;
        fCurTime = 0;
        m_abActive = false;

        var look = DropLook.Of(nSN);
        m_nItemDataSN = nSN;
        m_eItemType = (int)look.Type;
        m_eQue = (int)look.Quality;
        ShowVisual(look.IconPath);
        if (nSN != PublicConst.JinbiKaSN)
        {
            CommandManager.Instance.VTriggerCommand(
                new Cmd_SpawnItemToUI { nID = nID, vPos = Node.Position, bShow = true, strName = look.Name, eQua = look.Quality });
        }
    }

    public virtual void Tick(float fDeltaTime)
    {
        fCurTime += fDeltaTime;
        if (!NeedStand() && fCurTime >= fAllDelayTime)
            m_abActive = true;
        Move(fDeltaTime);
    }

    /// <summary>In this mode and room, items lie on the floor until the room is cleared.</summary>
    public bool NeedStand() =>
        MyTools.IsLoopCopeData(PublicConst.m_eCurSceneType) && PublicConst.m_eCurSubSceneType != T_CopeSceneType.E_Gold;

    public void SetActiveFlag() => m_abActive = true;

    /// <summary>Advances the pop.</summary>
    public void Move(float fDeltaTime)
    {
        if (m_abActive || fAllMoveTime <= 0)
            return;

        fAllMoveTime -= fDeltaTime;
        Node.Position = Maths.Lerp(vEndPos, vStartPos, fAllMoveTime / fInitAllMoveTime);
    }

    /// <summary>Takes the item off the floor and returns it to the pool.</summary>
    public virtual void OnDestroyAction()
    {
        if (m_nItemDataSN != PublicConst.JinbiKaSN)
            CommandManager.Instance.VTriggerCommand(new Cmd_SpawnItemToUI { nID = nID, vPos = Node.Position, bShow = false });
        PlayerManager.Instance.DelItemBase(nBelongID, this);
        Disown();
        ResouceLoadManager.Instance.DestroyObj(Node);
    }

    protected override void OnEnabled() => Disown();

    protected override void OnFrame() => Tick(PublicConst.fDeltaTime);

    private void Disown()
    {
        fCurTime = 0;
        m_abActive = false;
        nBelongID = Nobody;
        m_aBelong = null;
    }

    private void ShowVisual(string? iconPath)
    {
        if (ItemObj is not null)
            ResouceLoadManager.Instance.DestroyObj(ItemObj.Node);
        ItemObj = null;

        var path = MyTools.GetItemObjByItemType(m_eItemType);
        if (string.IsNullOrEmpty(path))
        {
            MyLog.LogError("錯誤的類型 " + m_eItemType);
            return;
        }

        ItemObj = ResouceLoadManager.Instance.LoadObj(path, ItemParent)?.Get<ItemObjCom>();
        ItemObj?.Init(m_eItemType, m_eQue, string.IsNullOrEmpty(iconPath) ? null : Content.Load<Sprite>(iconPath));
    }
}
