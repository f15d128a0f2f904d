/*
 * Creates the heroines from the current balance, then the stage that shows them, then the managers
 * that work on both. Build returns the managers and the stage as scene nodes and hands the
 * heroines out separately, because other parts of the scene need them too. The balance tables are
 * matched to heroines and groups by position, so their order matters here.
 */
using Cradlewick.Game.Data;
using Cradlewick.Game.Economy;
using Cradlewick.Scenes.People;

namespace Cradlewick.Scenes.Economy;

/// <summary>The five heroines' objects and the managers of the economy, tied to the run's balance.</summary>
internal static class EconomyManagers
{
    // Made of swaps, so that a change between the plain and the shuffled order keeps every look that is owned.
    private static readonly int[][] DecorOrders = [[1, 0, 2, 4, 3], [2, 3, 0, 1, 4], [0, 4, 3, 2, 1], [3, 2, 1, 0, 4], [4, 1, 3, 2, 0]];

    /// <summary>
    /// An iterator cannot have an out parameter, so the list is built in full during the call, and
    /// persons is filled before the caller adds the first node.
    /// </summary>
    public static IEnumerable<ISceneNode> Build(out Person[] persons)
    {
        var balance = Balance.Current;
        // The groups are picked by index below: 0 diet, 1 leisure, 2 physical, 3 relaxation.
        // Reordering the balance data without changing those lines would give a group another
        // one's numbers.
        var groups = balance.groupsUpgradesDatas;
        // Select passes the position as the heroine's number, which also picks her row in
        // DecorOrders. That table has five rows, so a sixth person would throw.
        persons = [.. balance.personDatas.Select(Heroine)];
        var stage = HeroineStage.Build(persons, out var camera);
        return
        [
            Compose.Manager(new GameManager { persons = persons, currentPerson = persons[0], personCameraRender = camera }),
            Compose.Manager(new MainData()),
            Compose.Manager(new LoadData()),
            Compose.Manager(new WeekManager()),
            Compose.Manager(new PersonUpgrades { datas = balance.personsUpgradeDatas }),
            Compose.Manager(new MaxBuyManager()),
            Compose.Manager(new GeneralUpgrades { data = balance.generalUpgradesData }),
            Compose.Manager(new GroupsUpgrades
            {
                dietData = groups[0],
                leisureData = groups[1],
                physicalData = groups[2],
                relaxationData = groups[3],
            }),
            Compose.Manager(new PassiveEnergy()),
            Compose.Manager(new OfflineBonus()),
            stage,
        ];
    }

    /// <summary>
    /// Spreading makes fresh collections, so a change to one person's order cannot reach the static
    /// table. Number 0 gets [1, 0, 2, 4, 3]: 0 and 1 trade places, so do 3 and 4, and 2 stays.
    /// </summary>
    private static Person Heroine(PersonData data, int number) => Heroines.Build(data, number).Configure(person =>
    {
        person.awailableDecorIndexes = [.. Enumerable.Range(0, Balance.ItemsPerCategory)];
        person.ownOrderDecorIndexes = [.. DecorOrders[number]];
    });
}
