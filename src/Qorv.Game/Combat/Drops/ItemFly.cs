namespace Qorv.Game.Combat;

/// <summary>An item that flies to its owner once it is active, and is also collected by walking over it.</summary>
public class ItemFly : ItemBase
{
    private const float CollectDistance = 1;

    /// <summary>On its way to the owner.</summary>
    public bool m_bMove;

    /// <summary>The owner, unless it has left the battle.</summary>
    private ControlBase? Owner => m_aBelong is { IsAlive: true, Node.IsShelved: false } owner && owner.nID == nBelongID ? owner : null;

    public override void Init(Vector2 _startPos, int nSN, Vector2 vPos, int _nBlengID)
    {
        base.Init(_startPos, nSN, vPos, _nBlengID);
        m_bMove = false;
    }

    public override void Tick(float fDeltaTime)
    {
        base.Tick(fDeltaTime);
        m_bMove |= m_abActive && Owner is not null;
        if (m_bMove)
            Move();
    }

    /// <summary>Closes in on the owner.</summary>
    public void Move()
    {
        if (Owner is not { } owner)
        {
            OnDestroyAction();
            return;
        }

        var share = PublicConst.fDeltaTime * AllSkillData.Instance.m_aConfigData.fItemFlySpeed;
        Node.Position = Maths.Lerp(Node.Position, owner.GetPos(), share);
        if (Vector2.Distance(Node.Position, owner.GetPos()) < CollectDistance)
            GiveTo(owner);
    }

    public override void OnDestroyAction()
    {
        base.OnDestroyAction();
        m_bMove = false;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        m_bMove = false;
    }

    protected override void OnContactBegan(Contact contact)
    {
        if (contact.Other.Get<ControlBase>() is { } actor && actor.nID == nBelongID)
            GiveTo(actor);
    }

    private void GiveTo(ControlBase actor)
    {
        actor.AddItem(m_nItemDataSN, m_eItemType == (int)T_ItemType.E_JinBi ? nGoldNum : 1);
        OnDestroyAction();
    }
}
