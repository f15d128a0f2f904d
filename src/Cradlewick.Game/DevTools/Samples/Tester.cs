/*
 * Puts the attributes on plain fields, so that their effect can be seen side by side in an
 * inspector; it has no logic of its own.
 */
namespace Cradlewick.Game.DevTools;

/// <summary>A demo component with a field for each <see cref="PropertyAttribute"/>.</summary>
public sealed class Tester : Component
{
    public Mode mode;
    /// <summary>
    /// Names the field that decides and the index 1, which is Mode.Complex.
    /// </summary>
    [DisplayBasedOnEnum(nameof(mode), 1, true)] public string enumBased = "";
    public bool showOrNot;
    [DisplayBasedOnBool(nameof(showOrNot), false)] public string toShowOrNotToShow = "";
    [UpperCaseString] public string upperCaseString = "";
    [LowerCaseString] public string lowerCaseStrin = "";
    [Password] public string passwordString = "";
    [PopUp("Hi", "Hello", "YOHO")] public string dropDownStringEnum = "";
    [ReplaceCharacter('#', '@')] public string characterReplacement = "";
    [Colorize(25, 0, 0)] public string colorizedString = "";
    [Colorize(255, 255, 0)] public int colorizedInt;
    /// <summary>
    /// The first text stands for true, so this field starts as "NO" and onOff below as "ON".
    /// </summary>
    [DescriptiveToggle("YES", "NO")] public bool yesNo;
    [DescriptiveToggle("ON", "OFF VALUE")] public bool onOff = true;
    [TexturePreview] public Texture? tex;
    [TimeMinutes] public int minutes;
    [TimeHours] public int hours;
    [AssetSelector(typeof(Weapon))] public Weapon? myWeapon;

    /// <summary>
    /// The index given to DisplayBasedOnEnum depends on this order; a value inserted before Complex
    /// would shift it.
    /// </summary>
    public enum Mode
    {
        Simple,
        Complex,
    }
}

/// <summary>The demo asset of <see cref="Tester"/>.</summary>
public sealed class Weapon : Data.BalanceAsset
{
    public string weaponName = "";
    public int ammoCount;
    public int reload;
}
