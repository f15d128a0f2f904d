/*
 * Groups the references to the controls of the wheel and of its result under one class, and offers
 * three inspector actions that hand the manager to DataTypes to work on those references and their
 * names. Nothing here assigns the references, so they must be filled before either panel is shown.
 */
using Cradlewick.Game.DevTools;

namespace Cradlewick.Game.Rewards;

// The wheel's references to its two panels, and the tools that name them and the manager's own references.
public sealed partial class RouletteManager
{
    [InspectorButton]
    public void GetNames() => DataTypes.GetNamesAll(this);

    /// <summary>
    /// Reads the name stored in rouletteUIParent, so that reference has to exist before the search
    /// is run.
    /// </summary>
    [InspectorButton]
    public void FindByNamesInChildren() =>
        DataTypes.FindByParentNamesChildren(SceneObject.Name, this, internalUI.rouletteUIParent.m_nameOfObject);

    [InspectorButton]
    public void RenameObjectsLikeScriptNames() => DataTypes.RenameObjectsLikeScriptNames(this);

    /// <summary>The controls of the wheel's panel and of its result panel. Both show through their animator's "IsOpen".</summary>
    public sealed class InternalUI
    {
        public SceneObjectString rouletteUIParent = null!;

        public SceneObjectString roulettePanel = null!;
        public ButtonString rouletteSpinButton = null!;
        public TextString spinsLeftText = null!;
        public ButtonString rouletteNoSpinsButton = null!;
        public TextString nextSpinText = null!;
        public ButtonString rouletteAdsFreeSpinButton = null!;
        public ButtonString rouletteCloseButton = null!;

        public SceneObjectString rouletteWinPanel = null!;
        public SceneObjectString heartInWinPanelImage = null!;
        public SceneObjectString diamondInWinPanelImage = null!;
        public TextString rouletteRewardValueText = null!;
        public TextString rouletteRewardUnitText = null!;
        public ButtonString rouletteTakeRewardButton = null!;
        public ButtonString rouletteTakeX2RewardButton = null!;
        /// <summary>
        /// ShowWinRoulettePanel turns on at most one of these five pictures. For a plain energy or
        /// room-item slot it turns on none.
        /// </summary>
        public SceneObjectString rouletteWinRewardHearth = null!;
        public SceneObjectString rouletteWinRewardHearthBoost = null!;
        public SceneObjectString rouletteWinRewardClickBoost = null!;
        public SceneObjectString rouletteWinRewardFreeSpin = null!;
        public SceneObjectString rouletteWinRewardDiamonds = null!;
    }
}
