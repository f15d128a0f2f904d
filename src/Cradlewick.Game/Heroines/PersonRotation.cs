using Cradlewick.Game.UI;

namespace Cradlewick.Game.Heroines;

/// <summary>Turns a heroine while the pointer is dragged across her picture.</summary>
public sealed class PersonRotation : Component
{
    public const string PictureName = "RendRoomWomanOnlyPanel";

    private static readonly HashSet<string> Blockers =
    [
        "Panel", "BackgroundImage", "BabyGrowingButton", "EnergyEarnButtonAnimator", "GiftImage", "RouletteImage", "DailyOpenButton",
        "Background", "OpenRoomUpgradeModeButton",
    ];

    /// <summary>Degrees for each unit that the pointer moves to the left.</summary>
    public float sensitivity = -15;

    /// <summary>The least and the greatest angle.</summary>
    public Vector2 clampRotate;

    /// <summary>Objects that block a drag wherever they lie, and that the test for a name passes over.</summary>
    public List<string> IgnoreName = [];

    /// <summary>The objects that the latest test found under the pointer, front-most first.</summary>
    public List<string> resultsName = [];

    public float rotation;
    public bool isJustTouched;

    private float oldInputPos;
    private float newInputPos;
    private Quaternion beginRotate = Quaternion.Identity;

    public void ResetRotate()
    {
        Transform.LocalRotation = beginRotate;
        rotation = oldInputPos = newInputPos = 0;
    }

    /// <summary>Whether a press here belongs to something other than her picture: an open panel, or a control in front.</summary>
    public bool IsPointerOverUIObject()
    {
        var hits = Input.Raycast(Input.PointerPosition);
        resultsName = [.. hits.Select(hit => hit.Name).TakeWhile(name => !IgnoreName.Contains(name))];
        var decisive = hits.Find(hit => hit.Name == PictureName || Blockers.Contains(hit.Name) || hit.Get<Control>() is not null);
        return UIManager.PanelIsOpen || resultsName.Count < hits.Count || decisive?.Name != PictureName;
    }

    public bool IsPointerOverUIObject(string objectName)
    {
        resultsName = [.. Input.Raycast(Input.PointerPosition).Select(hit => hit.Name).Where(name => !IgnoreName.Contains(name))];
        return resultsName.Contains(objectName);
    }

    protected override void Start() => beginRotate = Transform.LocalRotation;

    // The release may come while another heroine is shown.
    protected override void OnDisable() => isJustTouched = false;

    protected override void Update()
    {
        newInputPos = Input.PointerPosition.X;
        if (Input.WasPressed && !IsPointerOverUIObject())
        {
            isJustTouched = true;
        }
        else if (Input.IsHeld && isJustTouched)
        {
            rotation = Math.Clamp(rotation - (newInputPos - oldInputPos) * sensitivity, clampRotate.X, clampRotate.Y);
            Transform.LocalRotation = Transform.Euler(0, rotation, 0);
        }

        if (Input.WasReleased)
            isJustTouched = false;
        oldInputPos = newInputPos;
    }
}
