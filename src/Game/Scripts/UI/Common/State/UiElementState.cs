/*
 * Keeps an ordered list of rules and passes each new state to them, so a widget's look changes
 * through one call to Set. The rule classes live in the other part of this class, and the
 * inspector's buttons append blank ones here.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

/// <summary>The look of a widget in each of its states, as a list of rules applied in order.</summary>
public sealed partial class UiElementState(params IEnumerable<UiElementState.RuleBase> rules) : Component
{
    private readonly List<RuleBase> _rules = [.. rules];

#pragma warning disable CS0169 // These fields only exist to carry the inspector's buttons.
    [Button("Add object rule", nameof(EditorAddRuleGO))] private bool _editorRuleGOButton;
    [Button("Add button rule", nameof(EditorAddRuleButton))] private bool _editorAddRuleButtonButton;
    [Button("Add sprite rule", nameof(EditorAddRuleImageSprite))] private bool _editorAddRuleImageSpriteButton;
    [Button("Add material rule", nameof(EditorAddRuleImageMaterial))] private bool _editorAddRuleImageMaterialButton;
#pragma warning restore CS0169

    /// <summary>Every rule lists its values in this order.</summary>
    public enum EState
    {
        /// <summary>
        /// These numbers index the rules' value arrays, so reordering or inserting a state shifts
        /// the meaning of every array.
        /// </summary>
        Idle,
        Selected,
        Unable,
    }

    /// <summary>
    /// Reads Idle before the first Set, although no rule has been applied by then.
    /// </summary>
    public EState CurrState { get; private set; }

    public void Set(EState state)
    {
        CurrState = state;
        foreach (var rule in _rules)
        {
            rule.Set(state);
        }
    }

    /// <summary>
    /// Takes the first button rule in list order; null if there is none or if that rule has no
    /// target.
    /// </summary>
    public UiButton? FindMainButton() => _rules.OfType<RuleButton>().FirstOrDefault()?.Button;

    public void EditorAddRuleGO() => _rules.Add(new RuleGO(null));

    public void EditorAddRuleButton() => _rules.Add(new RuleButton(null));

    public void EditorAddRuleImageSprite() => _rules.Add(new RuleImageSprite(null));

    public void EditorAddRuleImageMaterial() => _rules.Add(new RuleImageMaterial(null));
}
