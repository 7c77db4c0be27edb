namespace Qorv.Game.Actors;

/// <summary>Knows the live actors, projectiles and dropped items of a scene, and removes dead actors once a frame.</summary>
public partial class PlayerManager : Singleton<PlayerManager>
{
    /// <summary>The spawned actors and the self-playing heroes. The player's hero and the partner are held apart.</summary>
    public List<ControlBase> m_ltAllControlBase = [];

    /// <summary>The spawned actors: enemies, bosses, summons and totems.</summary>
    public List<ControlBase> m_ltControlBase = [];

    /// <summary>The self-playing heroes of tower defence.</summary>
    public List<PlayerControl> m_ltAIPlayerControl = [];

    public List<BulletBase> m_ltBulletBase = [];

    /// <summary>The hero.</summary>
    public PlayerControl? m_aPlayerControl;

    /// <summary>The partner.</summary>
    public SummonControl? m_aPetControl;

    public EnemyControl? m_aBossControl;

    /// <summary>The dropped items, by the id of the actor that they belong to.</summary>
    public Dictionary<int, List<ItemBase>> m_amapItemBase = [];

    /// <summary>The actors that this tick removes.</summary>
    public List<ControlBase> ltDel = [];

    public PlayerControl? PlayerControlCom { get => m_aPlayerControl; set => m_aPlayerControl = value; }

    public SummonControl? PetControlCom { get => m_aPetControl; set => m_aPetControl = value; }

    public EnemyControl? BossControl { get => m_aBossControl; set => m_aBossControl = value; }

    public void AddControlBase(ControlBase aControlBase)
    {
        m_ltControlBase.Add(aControlBase);
        m_ltAllControlBase.Add(aControlBase);
    }

    public void AddAIPlayerControl(PlayerControl aPlayerControl)
    {
        m_ltAIPlayerControl.Add(aPlayerControl);
        m_ltAllControlBase.Add(aPlayerControl);
    }

    /// <summary>Removes the spawned actors that have marked themselves, now that no hit or query is walking the lists.</summary>
    public void Tick()
    {
        foreach (var actor in m_ltControlBase)
        {
            if (actor.m_bDelete)
                ltDel.Add(actor);
        }

        // Whoever hears of one removal may empty the room.
        for (var i = 0; i < ltDel.Count; i++)
        {
            if (ltDel[i].m_bDelete && m_ltControlBase.Contains(ltDel[i]))
                DelControlBase(ltDel[i]);
        }

        ltDel.Clear();
    }

    /// <summary>Announces that an actor leaves, unless it is a boss, then releases it into the pool.</summary>
    public void DelControlBase(ControlBase aControlBase)
    {
        if (!aControlBase.bIsBoss)
        {
            if (aControlBase.bEnemyWave)
                CommandManager.Instance.VTriggerCommand(new Cmd_DelEnemyWave { nID = aControlBase.nID });

            var notice = new Cmd_ControllSpawn();
            notice.SetData(false, false, aControlBase, false);
            CommandManager.Instance.VTriggerCommand(notice);
        }

        aControlBase.bDie = true;
        m_ltControlBase.Remove(aControlBase);
        m_ltAllControlBase.Remove(aControlBase);
        Retire(aControlBase);
    }

    public void DelAllControl()
    {
        while (m_ltAllControlBase is [var first, ..])
            DelControlBase(first);
        m_ltAIPlayerControl.Clear();
    }

    /// <summary>Empties the room of all spawned actors but the summons that follow the hero to the next.</summary>
    public void DelOtherControl()
    {
        List<ControlBase> kept = [];
        while (m_ltControlBase is [var first, ..])
        {
            if (first is SummonControl { m_PlayerType: T_PlayerType.Summon, bRetain: true })
            {
                kept.Add(first);
                m_ltControlBase.RemoveAt(0);
            }
            else
            {
                DelControlBase(first);
            }
        }

        if (m_aBossControl is { HasRecord: true } boss)
            DelControlBase(boss);
        m_aBossControl = null;
        m_ltControlBase.AddRange(kept);
    }

    /// <summary>The scene ends: everything goes back to the pool.</summary>
    public override void Release()
    {
        // The first hero of tower defence is in the list too, and leaves with the others.
        if (m_aPlayerControl is { } hero && !m_ltAllControlBase.Contains(hero))
            Retire(hero);
        if (m_aPetControl is { } partner)
            Retire(partner);
        m_aPetControl = null;

        DelAllControl();
        DelBullet();
        m_amapItemBase.Clear();
        m_aPlayerControl = null;
        m_aBossControl = null;
    }

    public void AddBullet(BulletBase aBulletBase) => m_ltBulletBase.Add(aBulletBase);

    public void DelBullet(BulletBase aBulletBase) => m_ltBulletBase.RemoveSame(aBulletBase);

    /// <summary>Ends every projectile, without effects.</summary>
    public void DelBullet()
    {
        while (m_ltBulletBase is [var first, ..])
        {
            first.Release();
            m_ltBulletBase.Remove(first);
            ResouceLoadManager.Instance.DestroyObj(first.Node);
        }
    }

    public void AddItemBase(int nOwnerID, ItemBase aItemBase)
    {
        if (!m_amapItemBase.TryGetValue(nOwnerID, out var items))
            m_amapItemBase[nOwnerID] = items = [];
        items.Add(aItemBase);
    }

    public void DelItemBase(int nOwnerID, ItemBase aItemBase) => m_amapItemBase.GetValueOrDefault(nOwnerID)?.Remove(aItemBase);

    /// <summary>Lets every dropped item fly to its owner.</summary>
    public void SetItemBaseActive()
    {
        foreach (var item in m_amapItemBase.Values.SelectMany(items => items).ToArray())
            item.SetActiveFlag();
    }

    private static void Retire(ControlBase actor)
    {
        actor.Release();
        ResouceLoadManager.Instance.DestroyObj(actor.Node);
    }
}
