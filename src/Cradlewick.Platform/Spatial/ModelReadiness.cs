namespace Cradlewick.Platform.Spatial;

/// <summary>Tells whether the screen's pictures can be drawn whole, with every mesh that their cameras see.</summary>
public static class ModelReadiness
{
    /// <summary>
    /// Whether every mesh is built that a camera whose picture is listed sees, in the form that the picture shows, but those of a
    /// <see cref="Latecomer"/>. Asking starts the builds that are missing; a failed one throws.
    /// </summary>
    public static bool CanDrawWhole(ScreenList screen)
    {
        bool isWhole = true;
        foreach (var item in screen.Items)
        {
            if (item.Graphic is Image { Sprite: RenderTexture texture } && Camera.Of(texture) is { } camera)
                isWhole &= CanDrawWhole(camera);
        }

        return isWhole;
    }

    private static bool CanDrawWhole(Camera camera)
    {
        bool isWhole = true;
        foreach (var renderer in MeshRenderer.Running)
        {
            if (camera.Sees(renderer.SceneObject) && !Latecomer.Hides(renderer.SceneObject))
                isWhole &= camera.ShapeOf(renderer).Request(Urgency.Awaited) is not null;
        }

        return isWhole;
    }
}
