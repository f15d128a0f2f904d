/*
 * Forwards panel calls to animators, labels and images, keeping no state of its own. Show, Hide
 * and ShowToggle all work on the one parameter IsShow.
 */
namespace Cradlewick.Game.UI;

/// <summary>Shorthand for what panels do to their animators, labels and images.</summary>
public static class GenericUI
{
    public static void Show(Animator animator) => animator.SetBool("IsShow", true);

    public static void Hide(Animator animator) => animator.SetBool("IsShow", false);

    public static void ShowToggle(Animator animator) => NameToggle(animator, "IsShow");

    public static void PlayAnim(Animator animator, string animName, bool value = true) => animator.SetBool(animName, value);

    public static void StopAnim(Animator animator, string animName) => animator.SetBool(animName, false);

    /// <summary>
    /// A parameter that was never set reads as false, so its first toggle turns it on.
    /// </summary>
    public static void NameToggle(Animator animator, string name) => animator.SetBool(name, !animator.GetBool(name));

    /// <summary>
    /// Unlike a bool from PlayAnim, which holds until it is set again, a trigger is cleared by the
    /// animator link that takes it.
    /// </summary>
    public static void TriggerAnim(Animator animator, string animName) => animator.SetTrigger(animName);

    /// <summary>
    /// The value must parse as a number, since empty or other text makes double.Parse throw.
    /// </summary>
    public static void ChangeTextFormat(Text text, string value, string additional) => ChangeTextFormat(text, value, "", additional);

    /// <summary>Shows the number written in <paramref name="value"/> in its short form, between the two affixes.</summary>
    public static void ChangeTextFormat(Text text, string value, string perfix, string posfix) =>
        text.Value = perfix + Utility.FormatK(double.Parse(value)) + posfix;

    public static void ChangeText(Text text, string value) => text.Value = value;

    public static void UpdateFillAmount(Image fill, float procent) => fill.FillAmount = procent;

    public static void SetSprite(Image image, Sprite sprite) => image.Sprite = sprite;
}
