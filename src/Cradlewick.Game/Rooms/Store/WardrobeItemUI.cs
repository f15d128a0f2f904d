using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Rooms;

/// <summary>A card of the wardrobe. To it the social-link bed is an item like any other.</summary>
public sealed class WardrobeItemUI : DecorCard
{
    private int cameraLayers;

    public override void PreviewItem()
    {
        base.PreviewItem();

        // The item stays on the room's layer, so the camera is told to pick it out.
        var camera = _orbitalCameraHolder.cameraToBeCaptured;
        (cameraLayers, camera.LayerMask, camera.Subject) = (camera.LayerMask, Layers.All, _decorItem);
        WardrobePreviewPanel.Instance.Activate(this, roomItemData, index, true, true);
    }

    public override void UnpreviewItem()
    {
        base.UnpreviewItem();
        var camera = _orbitalCameraHolder.cameraToBeCaptured;
        (camera.LayerMask, camera.Subject) = (cameraLayers, null);
        WardrobePreviewPanel.Instance.Activate(this, roomItemData, index, false, false);
    }

    public override void RefreshCards()
    {
        base.RefreshCards();
        WardrobeUI.Instance.RefreshInfo();
    }
}
