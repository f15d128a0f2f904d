using Cradlewick.Game.Economy;

namespace Cradlewick.Game.UI.Settings;

/// <summary>A fold-out vibration switch with a stored value of its own. No shipped scene holds it.</summary>
/// <remarks>Its object carries the opening button and an animator; the first child carries the switch.</remarks>
public sealed class HapticSetting : Component
{
    private const string Key = "s_vibration";

    /// <summary>Off, then on.</summary>
    public required Sprite[] toggleSprites;

    private Button toggleButton = null!;
    private bool isShow;

    public void Show(bool toggle)
    {
        SceneObject.Require<Animator>().SetBool("IsShow", toggle);
        toggleButton.Image!.RaycastTarget = toggle;
        isShow = !isShow;
    }

    public void ToogleSetting()
    {
        int value = Prefs.GetInt(Key) == 1 ? 0 : 1;
        Prefs.SetInt(Key, value);
        GameManager.Instance.isVibration = value == 1;
        toggleButton.Image!.Sprite = toggleSprites[value];
        Haptics.Success();
    }

    protected override void Start()
    {
        if (!Prefs.HasKey(Key))
            Prefs.SetInt(Key, 1);
        GameManager.Instance.isVibration = Prefs.GetInt(Key) == 1;

        toggleButton = SceneObject.Children[0].Require<Button>();
        toggleButton.Image!.RaycastTarget = false;
        SceneObject.Require<Button>().OnClick.Set(() => Show(!isShow));
        toggleButton.OnClick.Set(() =>
        {
            ToogleSetting();
            Show(false);
        });
    }
}
