/*
 * Wires four buttons to independent toggles for the overlay itself, the green background, the
 * game's interface and the energy balance. Each toggle flips its own flag and applies the new
 * state. Initialize must run first, because it connects the buttons and keeps the background's
 * sprite for later restoring.
 */
using Cradlewick.Game.Economy;

namespace Cradlewick.Game.DevTools;

/// <summary>The testing overlay, for taking pictures: a green background, no interface, and a huge balance.</summary>
public sealed class TestingForIOS : Singleton<TestingForIOS>
{
    public required Button showHideButton;
    public required Button greenButton;
    public required Button uiButton;
    public required Button moneyButton;
    public required Image greenBG;
    public required List<SceneObject> uiToHideList;

    private List<bool> oldStates = [];
    private Sprite? _sprite;
    private bool _isOpen = true;
    private bool _isGreen;
    private bool _isHackMoney;
    private bool _isHideUI;

    protected override CreationRule Creation => CreationRule.DestroyDuplicateAndLog;

    public void ShowGreenBG() => (_isGreen, greenBG.Sprite, greenBG.Color) = (true, null, new Color(0, 1, 0));

    public void HideGreenBG() => (_isGreen, greenBG.Sprite, greenBG.Color) = (false, _sprite, Color.White);

    protected override void Initialize()
    {
        showHideButton.SetActive(true);
        showHideButton.OnClick.AddListener(ToggleOpen);
        greenButton.OnClick.AddListener(ToggleGreen);
        uiButton.OnClick.AddListener(ToggleUI);
        moneyButton.OnClick.AddListener(ToggleMoney);
        // Has to be read before ShowGreenBG sets the sprite to null, or HideGreenBG would have
        // nothing to restore.
        _sprite = greenBG.Sprite;
        Enabled = true;
    }

    private void ToggleOpen()
    {
        _isOpen = !_isOpen;
        // The button only turns transparent and stays active, so that it can be pressed again to
        // bring the others back.
        showHideButton.Image!.Color = _isOpen ? Color.White : Color.Clear;
        greenButton.SetActive(_isOpen);
        uiButton.SetActive(_isOpen);
        moneyButton.SetActive(_isOpen);
    }

    private void ToggleGreen()
    {
        if (_isGreen)
            HideGreenBG();
        else
            ShowGreenBG();
    }

    private void ToggleMoney()
    {
        var wallet = MainData.Instance;
        _isHackMoney = !_isHackMoney;
        // Switching off removes the whole current balance, not just the amount added. Switching on
        // adds nothing from 1e17 upwards, though the flag still flips.
        if (!_isHackMoney)
            wallet.AddEnergy(-wallet.energy, true, false);
        else if (wallet.energy < 1e17)
            wallet.AddEnergy(9e17, true, false);
    }

    private void ToggleUI()
    {
        _isHideUI = !_isHideUI;
        // The states are recorded only when hiding. Showing then pairs them with the nodes by
        // position, so an object that was inactive before stays inactive.
        if (_isHideUI)
            oldStates = uiToHideList.ConvertAll(node => node.ActiveSelf);
        foreach (var (node, wasActive) in uiToHideList.Zip(oldStates))
            node.SetActive(!_isHideUI && wasActive);
    }
}
