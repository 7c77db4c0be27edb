namespace Qorv.Game.Lobby;

/// <summary>Shows a ring round a card while its skill is the selected one, whichever cell of a list that is in by now.</summary>
public sealed class SelectionRing : Component
{
    public LobbySkillButton Card = null!;
    public Node Ring = null!;

    private SkillSlotsDev? view;

    protected override void OnStarted()
    {
        for (var node = Node; node is not null && view is null; node = node.Parent)
            view = node.Get<SkillSlotsDev>();
    }

    protected override void OnFrame() => Ring.Active = view?.SelectedSkill is { } selected && selected == Card.m_aSkillData;
}
