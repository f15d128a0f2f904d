namespace Cradlewick.Game.UI;

/// <summary>How every upgrade row answers a press.</summary>
internal static class RowPulse
{
    public static void Play(Button button, Image icon)
    {
        button.SceneObject.Require<Animator>().SetTrigger("IsPlay");
        icon.SceneObject.Require<Animator>().SetTrigger("IsPlay");
    }
}
