namespace Qorv.Game.BattleUi;

/// <summary>The tab of one of tower defence's heroes: a face, and the count of the buffs bought for it.</summary>
public sealed class MiniHeroIcon : Component
{
    private const float SelectedScale = 1.2f;

    /// <summary>Raised with <see cref="nIndex"/> and <see cref="m_nId"/>.</summary>
    public Action<int, int>? OnSeclectEvent;

    public Picture m_aIcon = null!;
    public Node m_aSelectObj = null!;
    public Label m_aBuffNumText = null!;

    /// <summary>Its place in the row.</summary>
    public int nIndex;

    /// <summary>The hero's id; 0 while the place is empty.</summary>
    public int m_nId;

    private Vector2 vInitScale = Vector2.One;

    public void SetData(int nId)
    {
        m_nId = nId;
        if (PlayerManager.Instance.GetAIPlayerControl(nId) is not { } hero)
            return;

        var design = AllSkillData.Instance;
        m_aIcon.Sprite = Sprites.At(design.m_aAllHeroData.Row(hero.nSN)["m_aStrIcon"].Text);
        m_aIcon.Node.Active = m_aBuffNumText.Node.Parent!.Active = true;
        m_aBuffNumText.Text = $"{hero.nRandomBuffNum}/{design.m_aConfigData.TaFangBuffNum}";
    }

    public void SetSelect(bool bSelect)
    {
        m_aSelectObj.Active = bSelect;
        Node.LocalScale = vInitScale * (bSelect ? SelectedScale : 1);
    }

    public void OnButtonClick() => OnSeclectEvent?.Invoke(nIndex, m_nId);

    protected override void OnCreated() => vInitScale = Node.LocalScale;
}
