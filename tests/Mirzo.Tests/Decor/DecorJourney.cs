/*
 * Gives the decor tests one driver per test case, readings of the select button and steps for
 * browsing and preparing missions.
 */
namespace Mirzo.Tests.Decor;

public abstract class DecorJourney : IDisposable
{
    protected const string Select = SelectButtonInterface.ObjectName;

    protected Driver Driver { get; } = new();

    /// <summary>The name of the select button's look.</summary>
    protected string Look => Driver.Find(Select).Children.Single(look => look.IsShown).Name.Replace("Look", "");

    protected string LookText => Driver.Find(Select).GetAll<Label>().Single().Text;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Steps back through the category being browsed until an element is on show.</summary>
    protected Driver BrowseTo(ElementModel model, int e)
    {
        // Stops after 30 steps, so an element that never comes up fails the caller's assertion and
        // does not hang the test.
        for (int i = 0; i < 30 && model.getCurrentElementIndex(model.currentCategoryIndex) != e; i++)
            Driver.Tap("btnLeft");
        return Driver;
    }

    /// <summary>
    /// Marks every other mission's reward as collected; the key takes the table row, not the
    /// mission's id.
    /// </summary>
    protected Driver WithMissionActive(int id) => Driver.Prepare(() =>
    {
        foreach (var (row, _) in MissionTable.Load().Index().Where(mission => (int)mission.Item.idZadatka != id))
            PlayerPrefs.SetString("pokupioNagradu" + row, Keys.Yes);
    });
}
