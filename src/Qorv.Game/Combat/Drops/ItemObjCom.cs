namespace Qorv.Game.Combat;

/// <summary>The look of a dropped item: a frame of its quality around its icon.</summary>
public class ItemObjCom : Component
{
    /// <summary>One frame for each quality.</summary>
    public List<Node> m_altQue = [];

    public SpriteView? m_aIcon;

    public void Init(int nType, int nQue, Sprite? aSprite)
    {
        if ((T_ItemType)nType is not (T_ItemType.E_JiNeng or T_ItemType.E_Pet or T_ItemType.E_Hero or T_ItemType.E_MoShi))
            return;

        SetQue(nQue);
        m_aIcon?.Sprite = aSprite;
    }

    /// <summary>Shows the frame of one quality.</summary>
    public void SetQue(int nQue)
    {
        for (var i = 0; i < m_altQue.Count; i++)
            m_altQue[i].Active = i == nQue;
    }
}
