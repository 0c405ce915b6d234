/*
 * Each rule pairs one target with an array of values and, given a state, writes the value at that
 * state's index to the target. UiElementState calls Set on its rules in list order, so if two
 * rules write the same property of one target, the later one wins. Targets are nullable because
 * the inspector's buttons add rules that have none yet; such a rule can sit in the list, but its
 * Set throws.
 */
using PlixEditor.Attributes;

namespace RedlineGarage;

public sealed partial class UiElementState
{
    /// <summary>One thing that changes with the state. A rule needs its target and a value for every state.</summary>
    public class RuleBase
    {
        public virtual void Set(EState state) { }

        /// <summary>
        /// GetType gives the concrete rule, so the message names RuleGO or RuleButton rather than
        /// the base class.
        /// </summary>
        protected T Required<T>(T? target) where T : class =>
            target ?? throw new InvalidOperationException($"{GetType().Name} has no target.");
    }

    /// <summary>Switches an object on or off.</summary>
    public sealed class RuleGO(SceneObject? go, params bool[] isActive) : RuleBase
    {
        private readonly SceneObject? _go = go;
        [ArrayByEnum(typeof(EState))] private readonly bool[] _isActive = isActive;

        /// <summary>
        /// The state's number is the index: with the values true, true, false the object is on for
        /// Idle and Selected and off for Unable. An array too short for the state throws
        /// IndexOutOfRangeException.
        /// </summary>
        public override void Set(EState state) => Required(_go).SetActive(_isActive[(int)state]);
    }

    /// <summary>Decides whether a button can be pressed.</summary>
    public sealed class RuleButton(UiButton? button, params bool[] isInteractable) : RuleBase
    {
        private readonly UiButton? _button = button;
        [ArrayByEnum(typeof(EState))] private readonly bool[] _isInteractable = isInteractable;

        public string Name { get; init; } = "Button";
        public UiButton? Button => _button;

        public override void Set(EState state) => Required(_button).IsInteractable = _isInteractable[(int)state];
    }

    /// <summary>Swaps an image's picture.</summary>
    public sealed class RuleImageSprite(Image? image, params Picture?[] sprites) : RuleBase
    {
        private readonly Image? _image = image;
        [ArrayByEnum(typeof(EState))] private readonly Picture?[] _sprites = sprites;

        public string Name { get; init; } = "Image Sprite";

        public override void Set(EState state) => Required(_image).Picture = _sprites[(int)state];
    }

    /// <summary>Swaps an image's material.</summary>
    public sealed class RuleImageMaterial(Image? image, params Material?[] materials) : RuleBase
    {
        private readonly Image? _image = image;
        [ArrayByEnum(typeof(EState))] private readonly Material?[] _materials = materials;

        public string Name { get; init; } = "Image Material";

        public override void Set(EState state) => Required(_image).Material = _materials[(int)state];
    }
}
