/*
 * Runs a tabbed list of decor cards, with the cards, scroll view and animator supplied by the
 * derived window. Initialize wires the tabs and opens category 0; from then on SelectCategory is
 * the path for every change of tab. It has FillCards bind slots to cards, then redraws them
 * through RefreshInfo, which can also be called alone when only ownership or prices shown have
 * changed.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Game.UI;

namespace Cradlewick.Game.Rooms;

/// <summary>What the store and the wardrobe share: a tab for each category, a list of cards, and the way back to the main screen.</summary>
public abstract class DecorWindow<T> : Singleton<T>
    where T : DecorWindow<T>
{
    /// <summary>Indexed by the category's value.</summary>
    public Button[] selectCategoryButtons = null!;

    public Sprite selectButtonSpriteOn = null!;
    public Sprite selectButtonSpriteOff = null!;
    public Button backToMainScreenButton = null!;
    public int categoryId;

    protected override CreationRule Creation => CreationRule.RegisterSelf;

    /// <summary>Indexed by slot.</summary>
    protected abstract DecorCard[] Cards { get; }

    protected abstract ScrollView List { get; }

    protected abstract Animator ListAnimator { get; }

    public void SelectCategory(int num)
    {
        categoryId = num;
        ListAnimator.SetActive(true);
        ListAnimator.SetTrigger("IsRefresh");

        var category = (RoomItemType)num;
        FillCards(category);
        // The social-link bed wears its own look, so slot and look are the same number, and it is
        // bound without the offer test that the ordinary slots go through.
        if (category == RoomItemType.BedKey)
            Cards[RoomKidsManager.SocialBed].Assign(category, RoomKidsManager.SocialBed, RoomKidsManager.SocialBed);

        UpdateSetectUI(num);
        List.Offset = 0;
        // Comes after the binding, because a card draws from the data that Assign gave it.
        RefreshInfo();
    }

    /// <summary>
    /// Repeats the whole selection, so the list also scrolls back to its start.
    /// </summary>
    public void UpdateCategory() => SelectCategory(categoryId);

    public void RefreshInfo()
    {
        // Hidden cards are skipped and keep their old state until a refresh finds them active.
        foreach (var card in Cards.Where(card => card.SceneObject.ActiveInHierarchy))
            card.RefreshState();
    }

    public void UpdateSetectUI(int _num)
    {
        foreach (var (category, tab) in selectCategoryButtons.Index())
            tab.Image!.Sprite = category == _num ? selectButtonSpriteOn : selectButtonSpriteOff;
    }

    /// <summary>
    /// Depends on the current person, so the cards must be filled again after that person changes.
    /// </summary>
    protected static bool IsOffered(int slot) => GameManager.Instance.currentPerson.awailableDecorIndexes.Contains(slot);

    /// <summary>Hands the category's ordinary slots to the cards.</summary>
    protected abstract void FillCards(RoomItemType category);

    protected virtual void Leave() => UIManager.Instance.SwitchRoomUpgradeMode(false);

    protected void Offer(RoomItemType category, int slot, int look)
    {
        // The slot picks the card and its price; the look only changes icon, title and room
        // object. With slot 2 and look 5, card 2 sells item 2 under the appearance of item 5.
        Cards[slot].Assign(category, slot, look);
        Cards[slot].SetActive(IsOffered(slot));
    }

    protected override void Initialize()
    {
        backToMainScreenButton.OnClick.Set(Leave);
        // Each pass has its own category variable, so every handler keeps its own tab's number.
        foreach (var (category, tab) in selectCategoryButtons.Index())
            tab.OnClick.Set(() => SelectCategory(category));
        SelectCategory(0);
    }
}
