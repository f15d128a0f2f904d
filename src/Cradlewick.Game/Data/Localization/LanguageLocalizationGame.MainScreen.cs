/*
 * Names the texts of the main screen and its panels as typed fields, so that callers need not
 * write the keys themselves. Each entry holds only a key of the form "group.entry" and no text.
 * LLG.Get takes an entry, goes to its languageData and asks TextCatalog for the key in the current
 * language at that moment. Labels are not stored here either: an entry's textData picks them out
 * of TextBindings by comparing keys.
 */
using Entry = Cradlewick.Game.Data.Localization.LanguageLocalizationBase.Data;

namespace Cradlewick.Game.Data.Localization;

// The entries of the main screen and its panels.
public sealed partial class LanguageLocalizationGame
{
    /// <summary>
    /// Creating the groups reads no text, because an entry only stores its key until it is asked.
    /// In Spanish, whose number is 6, LLG.Get(womanUpgrades.food) becomes
    /// TextCatalog.Get("womanUpgrades.food", 6).
    /// </summary>
    public readonly WomanUpgrades womanUpgrades = new();
    public readonly InPanels inPanels = new();
    public readonly NewBaby newBaby = new();
    public readonly Settings settings = new();
    public readonly Tutorial tutorial = new();
    public readonly GeneralUpgrades generalUpgrades = new();
    public readonly BabySize babySize = new();
    public readonly Congratulations congratulations = new();
    public readonly GroupUpgrades groupUpgrades = new();
    public readonly RateUs rateUs = new();
    /// <summary>
    /// This name needs no @ in front, since "global" is a keyword only before "::".
    /// </summary>
    public readonly Global global = new();
    public readonly WomenNames womenNames = new();

    /// <summary>
    /// The key is a plain string that the compiler does not compare with the field's name. Renaming
    /// a field leaves its text reachable; changing a key needs the same change in the text catalog
    /// and wherever labels are bound by that key.
    /// </summary>
    public sealed class WomanUpgrades
    {
        public readonly Entry food = new("womanUpgrades.food");
        public readonly Entry swimming = new("womanUpgrades.swimming");
        public readonly Entry reading = new("womanUpgrades.reading");
        public readonly Entry sleep = new("womanUpgrades.sleep");
        public readonly Entry drinks = new("womanUpgrades.drinks");
        public readonly Entry walking = new("womanUpgrades.walking");
        public readonly Entry watching = new("womanUpgrades.watching");
        public readonly Entry partner = new("womanUpgrades.partner");
        public readonly Entry vitamin = new("womanUpgrades.vitamin");
        public readonly Entry exercise = new("womanUpgrades.exercise");
        public readonly Entry music = new("womanUpgrades.music");
        public readonly Entry meditation = new("womanUpgrades.meditation");
    }

    /// <summary>
    /// Entries with similar names, such as week and weekWord, have separate keys, so a change to
    /// the text of one does not reach the other.
    /// </summary>
    public sealed class InPanels
    {
        public readonly Entry nextWeek = new("inPanels.nextWeek");
        public readonly Entry spinsN = new("inPanels.spinsN");
        public readonly Entry spinsNotNumberLowercase = new("inPanels.spinsNotNumberLowercase");
        public readonly Entry week = new("inPanels.week");
        public readonly Entry weekWord = new("inPanels.weekWord");
        public readonly Entry welcomeBack = new("inPanels.welcomeBack");
    }

    public sealed class NewBaby
    {
        /// <summary>
        /// Differs from the class name only in its first letter's case, and must: C# allows no
        /// member with the name of its enclosing type. The same holds for settings, babySize and
        /// congratulations in their groups.
        /// </summary>
        public readonly Entry newBaby = new("newBaby.newBaby");
        public readonly Entry youAreExpecting = new("newBaby.youAreExpecting");
    }

    /// <summary>
    /// Italian has a number like the other languages, so these entries can be asked for in it too.
    /// The exception for Italian is made by LLG.HaveLocalization, not here.
    /// </summary>
    public sealed class Settings
    {
        public readonly Entry enjoyOurGame = new("settings.enjoyOurGame");
        public readonly Entry language = new("settings.language");
        public readonly Entry later = new("settings.later");
        public readonly Entry rate = new("settings.rate");
        public readonly Entry rateUs = new("settings.rateUs");
        public readonly Entry settings = new("settings.settings");
        public readonly Entry vibration = new("settings.vibration");
    }

    /// <summary>
    /// A string from LLG.Get does not follow a later change of language. Text that stays on screen
    /// should be bound with Localized, or fetched again from a handler given to
    /// LLG.OnLanguageChanged.
    /// </summary>
    public sealed class Tutorial
    {
        public readonly Entry tapToGetEnergy = new("tutorial.tapToGetEnergy");
        public readonly Entry tapToOpen = new("tutorial.tapToOpen");
        public readonly Entry tapToUpgrade = new("tutorial.tapToUpgrade");
        public readonly Entry tapToMax = new("tutorial.tapToMax");
    }

    public sealed class GeneralUpgrades
    {
        public readonly Entry activityTap = new("generalUpgrades.activityTap");
        public readonly Entry everyClick = new("generalUpgrades.everyClick");
        public readonly Entry offlineTimeBonus = new("generalUpgrades.offlineTimeBonus");
        /// <summary>
        /// LLG.Get passes on the catalog's text as it is, without changing its case, so a lowercase
        /// wording has an entry of its own.
        /// </summary>
        public readonly Entry lowercaseOfflineTimeBonus = new("generalUpgrades.lowercaseOfflineTimeBonus");
        public readonly Entry offlineEarning = new("generalUpgrades.offlineEarning");
        public readonly Entry offlineEarningInMin = new("generalUpgrades.offlineEarningInMin");
        /// <summary>
        /// The four group bonuses also occur under the same field names in GroupUpgrades. The keys
        /// differ in their first part, so these are separate texts, and the group must be chosen
        /// with care.
        /// </summary>
        public readonly Entry rationGroupBonus = new("generalUpgrades.rationGroupBonus");
        public readonly Entry leisureGroupBonus = new("generalUpgrades.leisureGroupBonus");
        public readonly Entry physicalGroupBonus = new("generalUpgrades.physicalGroupBonus");
        public readonly Entry relaxationGroupBonus = new("generalUpgrades.relaxationGroupBonus");
    }

    /// <summary>
    /// A number can join a text in two ways: as the prefix or postfix of a bound label, or in place
    /// of "%@" by Fill. A prefix "5 " before a text "mm" shows "5 mm". The filled value replaces
    /// "%@" in the whole string, prefix and postfix included.
    /// </summary>
    public sealed class BabySize
    {
        public readonly Entry babySize = new("babySize.babySize");
        public readonly Entry mm = new("babySize.mm");
        public readonly Entry gram = new("babySize.gram");
        public readonly Entry mmUnits = new("babySize.mmUnits");
        public readonly Entry gramUnits = new("babySize.gramUnits");
        public readonly Entry length = new("babySize.length");
        public readonly Entry lengthDes = new("babySize.lengthDes");
        public readonly Entry weight = new("babySize.weight");
    }

    /// <summary>
    /// LLG.Get with an entry leaves any "%@" in the text. To fill it, use the overload that takes a
    /// key and a value, or Fill on a bound label.
    /// </summary>
    public sealed class Congratulations
    {
        public readonly Entry congratulations = new("congratulations.congratulations");
        public readonly Entry giveName = new("congratulations.giveName");
        public readonly Entry itsaBoy = new("congratulations.itsaBoy");
        public readonly Entry itsaGirl = new("congratulations.itsaGirl");
        public readonly Entry complete = new("congratulations.complete");
    }

    public sealed class GroupUpgrades
    {
        public readonly Entry leisure = new("groupUpgrades.leisure");
        public readonly Entry physical = new("groupUpgrades.physical");
        public readonly Entry ration = new("groupUpgrades.ration");
        public readonly Entry relaxation = new("groupUpgrades.relaxation");
        public readonly Entry leisureGroupBonus = new("groupUpgrades.leisureGroupBonus");
        public readonly Entry physicalGroupBonus = new("groupUpgrades.physicalGroupBonus");
        public readonly Entry rationGroupBonus = new("groupUpgrades.rationGroupBonus");
        public readonly Entry relaxationGroupBonus = new("groupUpgrades.relaxationGroupBonus");
    }

    /// <summary>
    /// This group and the entry settings.rateUs are unrelated: the one is the first part of a key,
    /// the other a whole key, "settings.rateUs".
    /// </summary>
    public sealed class RateUs
    {
        public readonly Entry wellDone = new("rateUs.wellDone");
        public readonly Entry yes = new("rateUs.yes");
        public readonly Entry notReally = new("rateUs.notReally");
        public readonly Entry youAreDoingGreatJob = new("rateUs.youAreDoingGreatJob");
        public readonly Entry fiveStars = new("rateUs.fiveStars");
        public readonly Entry loveCradlewick = new("rateUs.loveCradlewick");
        public readonly Entry rateUs5Stars = new("rateUs.rateUs5Stars");
    }

    public sealed class Global
    {
        public readonly Entry claim = new("global.claim");
        public readonly Entry collect = new("global.collect");
        public readonly Entry free = new("global.free");
        public readonly Entry live = new("global.live");
        public readonly Entry min = new("global.min");
        public readonly Entry noThanks = new("global.noThanks");
        public readonly Entry sec = new("global.sec");
        public readonly Entry unlock = new("global.unlock");
        public readonly Entry upgrade = new("global.upgrade");
        public readonly Entry watch = new("global.watch");
    }

    /// <summary>
    /// Each name has a partner that begins with "unlock", so a new heroine here needs two entries.
    /// Lookup goes by key, and the order of the fields is not a heroine's number.
    /// </summary>
    public sealed class WomenNames
    {
        public readonly Entry amelie = new("womenNames.amelie");
        public readonly Entry firstHeroine = new("womenNames.firstHeroine");
        public readonly Entry sara = new("womenNames.sara");
        public readonly Entry nick = new("womenNames.nick");
        public readonly Entry abby = new("womenNames.abby");
        public readonly Entry amanda = new("womenNames.amanda");
        public readonly Entry unlockAmelie = new("womenNames.unlockAmelie");
        public readonly Entry unlockFirstHeroine = new("womenNames.unlockFirstHeroine");
        public readonly Entry unlockSara = new("womenNames.unlockSara");
        public readonly Entry unlockNick = new("womenNames.unlockNick");
        public readonly Entry unlockAbby = new("womenNames.unlockAbby");
        public readonly Entry unlockAmanda = new("womenNames.unlockAmanda");
    }
}
