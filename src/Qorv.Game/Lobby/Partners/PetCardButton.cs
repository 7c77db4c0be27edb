namespace Qorv.Game.Lobby;

/// <summary>The face of a card that is worth one piece of a partner's debris. No window uses it.</summary>
public sealed class PetCardButton : Component
{
    public Picture m_aIcon = null!;
    public Picture m_aKuang = null!;
    public Label m_aName = null!;
    public Label m_aDes = null!;

    /// <summary>One effect for each quality.</summary>
    public List<Node> ltEffect = [];

    public void SetData(PetData aPetData)
    {
        m_aIcon.Sprite = Sprites.At(aPetData.IconPath);
        m_aKuang.Sprite = UIManager.Instance.GetSpriteByQuality(aPetData.m_eQuality);
        m_aName.Text = aPetData.m_strPetName;
        m_aDes.Text = "一枚伙计碎片";
        foreach (var (quality, effect) in ltEffect.Index())
            effect.Active = quality == (int)aPetData.m_eQuality;
    }
}
