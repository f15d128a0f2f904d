/*
 * Builds the whole room in its constructor, in an order that matters. First come the camera and
 * one stand for each category, then the looks, which are hung on those stands, and then the
 * manager that receives it all. Only after that can the icons be taken, because FitOut reads the
 * manager's data. Stands and look lists follow the order of DecorCatalog.Categories but are
 * fetched by the number of a RoomItemType, so the catalogue has to list its categories in the
 * order of those numbers.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Rooms;
using Cradlewick.Platform.Spatial;
using Cradlewick.Scenes.Rooms.Decor;

namespace Cradlewick.Scenes.Rooms;

/// <summary>
/// The nursery in 3D: every look of every category on its spot, the children, the camera, and the managers that switch them.
/// </summary>
internal sealed class NurseryRoom : ISceneNode
{
    /// <summary>
    /// The camera starts here, and RoomRender gets the same point as its view without a chair.
    /// FarView, its view with one, lies 0.28, 0.17 and 0.41 further out on X, Y and Z.
    /// </summary>
    private static readonly Vector3 CloseView = new(5.3f, 2.55f, 5.24f);
    private static readonly Vector3 FarView = new(5.58f, 2.72f, 5.65f);

    public NurseryRoom()
    {
        Camera = Lens("RoomCamera").At(CloseView).Turned(-10, 45, 0);
        var studio = new IconStudio();
        var stands = DecorCatalog.Categories.Select(Stand).ToArray();
        Room = new SceneObject("Room").With(stands).With(DecorCatalog.Daylight.Shown("Daylight", Material.UnlitTranslucent));
        // The number of the category serves as an index into the stands. The children and the
        // start pieces go on these two, so a catalogue in another order would put them on the
        // wrong furniture.
        var (bedStand, chairStand) = (stands[(int)RoomItemType.BedKey], stands[(int)RoomItemType.ChildChairKey]);
        var categories = DecorCatalog.Categories.Select((category, i) => Looks(category.Key, $"{category.Key}", category.Looks, stands[i]))
            .ToList();

        // The looks and children are already attached to their stands when the manager gets them,
        // while the start pieces are still loose. The social bed is no extra object: it is the
        // entry at SocialBed in the bed's list, which therefore must reach that far.
        Manager = Compose.Manager(new RoomKidsManager
        {
            newRoomData = categories,
            itemAnimators = stands,
            instaData = new RoomItemData { itemType = RoomItemType.BedKey },
            instaObject = categories[(int)RoomItemType.BedKey].list[RoomKidsManager.SocialBed],
            startBed = DecorCatalog.StartBed.Show("StartBed"),
            startChair = DecorCatalog.StartChair.Show("StartChair"),
            startRoom = DecorCatalog.StartRoom.Show("StartRoom"),
            visibleBed = Looks(RoomItemType.BedKey, "VisibleBed", DecorCatalog.Nests, bedStand),
            visibleChair = Looks(RoomItemType.ChildChairKey, "VisibleChair", DecorCatalog.Cushions, chairStand),
            startVisibleBed = DecorCatalog.StartNest.Show("StartVisibleBed"),
            startVisibleChair = DecorCatalog.StartCushion.Show("StartVisibleChair"),
            m_dataInRoom = [.. Enumerable.Range(0, Balance.Heroines).Select(n => RoomChildren.Build(n, bedStand, chairStand, Room))],
            anyRoomObject = studio.SceneObject.Hidden(),
            raycastCamera = Lens("RaycastCamera").Hidden(),
        }).And(new NewDecorOrderRestore());

        // The start pieces join the same stands as the looks that replace them, so they take the
        // category's position and turn and pop along with it.
        bedStand.With(Manager.startBed, Companion.Complete(Manager.startVisibleBed, DecorCatalog.StartBed, Manager.startBed));
        chairStand.With(Manager.startChair, Companion.Complete(Manager.startVisibleChair, DecorCatalog.StartChair, Manager.startChair));
        stands[(int)RoomItemType.RoomWallKey].With(Manager.startRoom);

        // This has to follow the assignment of Manager, since FitOut takes the social bed's data
        // from it.
        foreach (var category in DecorCatalog.Categories)
            FitOut(category, categories[(int)category.Key], studio);

        var render = Compose.Manager(new RoomRender
        {
            roomRenderCameraTr = Camera.Transform,
            withChairViewTr = new SceneObject("WithChairView").At(FarView).Transform,
            withoutChairViewTr = new SceneObject("WithoutChairView").At(CloseView).Transform,
        });
        // The ray camera hangs under the room's camera, so it follows when that one moves between
        // its views. The icon studio stands beside the room, not in it.
        SceneObject = new SceneObject("Nursery").With(
            Room.OnLayer(RoomKidsManager.RoomLayer),
            Camera.With(Manager.raycastCamera),
            render.With(render.withChairViewTr, render.withoutChairViewTr),
            Manager,
            studio);
    }

    public SceneObject SceneObject { get; }

    /// <summary>All that the camera sees.</summary>
    public SceneObject Room { get; }

    public Camera Camera { get; }

    /// <summary>
    /// PreviewStudio later completes this manager with the shadow colours and a camera rig for each
    /// category.
    /// </summary>
    public RoomKidsManager Manager { get; }

    /// <summary>The camera's picture, as large as the screen. The room is composed for the part above the sheet.</summary>
    public RenderTexture Picture => Camera.Target;

    /// <summary>
    /// Both cameras come from here, so a ray from the hidden one passes through the same things
    /// that the visible picture shows at that point. A change to the angle or axis must reach both.
    /// </summary>
    private static Camera Lens(string name) => new SceneObject(name).Add(new Camera(new RenderTexture(540, 960))
    {
        PicturesPerSecond = 30,
        DrawsMovesApart = true,
        DrawsMorphsAtOnce = false,
        FieldOfView = 59.5f,
        AxisHeight = 0.262f,
        LayerMask = Layers.Mask(RoomKidsManager.RoomLayer),
        LightDirection = new Vector3(0.52f, 0.6f, 0.66f),
        Background = Color.Hex(0xF0C9A4),
    });

    /// <summary>The object on which a category's looks stand, and which pops when they change.</summary>
    private static Animator Stand(DecorCategory category)
    {
        var stand = new SceneObject($"{category.Key}").At(category.Spot.Position).Turned(0, category.Spot.Turn, 0);
        var transform = stand.Transform;

        // The walls only swell: shrinking them would open gaps.
        float[] sizes = category.Key == RoomItemType.RoomWallKey ? [1, 1, 1.05f, 1.01f, 1, 1] : [1, 0.5f, 1.12f, 0.95f, 1.02f, 1];
        // The scale is the same on all axes, so reading X is enough. Both lists of sizes begin and
        // end at 1, which leaves a piece at its own size after the pop.
        var pop = Clip.Once(0.6f).Track(() => transform.LocalScale.X, size => transform.LocalScale = new Vector3(size), Ease.InOut, sizes);
        return stand.Add(new Animator().State("Idle").State("Change", pop));
    }

    private static RoomKidsManager.NewRoomData Looks(RoomItemType key, string name, DecorModel[] models, ISceneNode stand)
    {
        // The place in the list is the number of the look, and it also ends the object's name: the
        // third bed is "BedKey2". Each one starts hidden.
        List<SceneObject> list = [.. models.Select((model, look) => model.Show($"{name}{look}").Hidden())];
        stand.With(list);
        return new RoomKidsManager.NewRoomData { key = key, list = list };
    }

    /// <summary>Gives each look its icon and, unless it is the room itself, a box for taps to hit.</summary>
    private void FitOut(DecorCategory category, RoomKidsManager.NewRoomData objects, IconStudio studio)
    {
        foreach (var (look, item) in objects.list.Index())
        {
            // The choice depends on the number of the look alone, whatever the category. The look
            // at SocialBed writes its icon to instaData, the others to the entry with their own
            // number, so looks, icons and data must run in the same order.
            var data = look == RoomKidsManager.SocialBed ? Manager.instaData : Balance.Current.roomItemDatas[(int)category.Key].array[look];
            data.sprite = studio.Photograph(category.Icons[look]);
            if (category.Spot != RoomPlan.Room)
                item.Add(new BoxCollider(category.Spot.Space));
        }
    }
}
