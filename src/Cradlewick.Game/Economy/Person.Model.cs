using Cradlewick.Game.Data;
using Cradlewick.Game.Heroines;
using Cradlewick.Game.Rooms;
using Cradlewick.Platform.Spatial;

namespace Cradlewick.Game.Economy;

// Her model: the belly, the pose and the newborn in her arms.
public sealed partial class Person
{
    private const float PoseDelaySeconds = 0.2f;

    public required SceneObject babyGo;

    /// <summary>The newborn's blanket.</summary>
    public required SceneObject babyPlevis;

    public required SceneObject babyBow;

    /// <summary>The look of <see cref="babyGo"/> for a boy and for a girl.</summary>
    public required Material[] babyTextures;

    /// <summary>The props of her actions.</summary>
    public List<SceneObject> m_animationObjects = [];

    public AnimatorBehaviour? animatorBehaviour;

    private float BellySize => isComplete ? 0 : (float)day / MainData.daysOfPregnancy;

    /// <summary>The last baby is not carried about: it joins the other children in the nursery.</summary>
    public static bool BabyGoesToNursery(int prestigeLevel) =>
        prestigeLevel == 4 || (prestigeLevel == 3 && WeekManager.Instance.HackWeek == Balance.Weeks);

    public void InitAnimator()
    {
        animatorBehaviour = SceneObject.Get<AnimatorBehaviour>();
        if (animatorBehaviour is not null)
            (animatorBehaviour.m_linkedPerson, animatorBehaviour.m_animator) = (this, SceneObject.Get<Animator>());
    }

    public void RefreshAnim()
    {
        if (animatorBehaviour is null)
            InitAnimator();
        animatorBehaviour?.SetPregnancyLevel(BellySize);
        if (isComplete)
            animatorBehaviour?.OnWomanWithChild(data.prestigeLevel);
    }

    public void NewMonth() => RefreshAnim();

    protected override void Awake() => InitAnimator();

    protected override void OnEnable()
    {
        InitAnimator();
        animatorBehaviour?.SetPregnancyLevel(BellySize);
    }

    protected override void OnDisable() => m_animationObjects.ForEach(prop => prop.SetActive(false));

    private void ShowBornBaby()
    {
        if (BabyGoesToNursery(data.prestigeLevel))
        {
            RoomKidsManager.Instance.ShowInRoom();
            return;
        }

        babyGo.Require<MeshRenderer>().Material = babyTextures[m_isBabyGenderBoy ? 0 : 1];
        SetBabyShown(true);
    }

    private void SetBabyShown(bool shown)
    {
        babyGo.SetActive(shown);
        babyPlevis.SetActive(shown);
        babyBow.SetActive(shown && !m_isBabyGenderBoy);
    }

    private void PoseWithChild()
    {
        if (animatorBehaviour is not null)
        {
            animatorBehaviour.OnWomanWithChild(data.prestigeLevel);
            return;
        }

        Log.Info("ManualOnWomanWithChildBeh");
        SceneObject.Get<Animator>()?.Play(AnimatorBehaviour.WithChildState);
    }

    // By the time the delay is over she may have begun her next pregnancy, or the calendar may be another heroine's.
    private void PoseWithChildSoon() => CoroutineActions.ExecuteAction(PoseDelaySeconds, () =>
    {
        if (isComplete && GameManager.Instance.currentPerson == this)
            PoseWithChild();
    });
}
