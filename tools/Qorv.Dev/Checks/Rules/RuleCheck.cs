namespace Qorv.Dev.Checks;

/// <summary>A pass that holds the loaded content to rules that the game relies on but does not enforce.</summary>
public abstract class RuleCheck : ContentCheck
{
    protected sealed override void Examine(ContentFiles files, Findings findings) =>
        findings.Examine(Name, () => Examine(new Survey(files), findings));

    protected abstract void Examine(Survey survey, Findings findings);
}
