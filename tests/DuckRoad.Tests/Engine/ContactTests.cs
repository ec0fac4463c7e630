/*
 * Puts two trigger areas on an empty stage and checks which contacts their Witness components
 * report, and in what order. Contacts are delivered when a frame runs, not when an object is
 * added, moved or hidden.
 */
namespace DuckRoad.Tests.Engine;

public sealed class ContactTests : EmptyStage
{
    /// <summary>
    /// Reading this empties Events, so each check sees only what came since the last one.
    /// </summary>
    private List<string> Contacts => [.. Take(Events).Where(line => line.Contains(" met ") || line.Contains(" left "))];

    [Fact]
    public void Both_sides_hear_of_an_overlap_once_and_afresh_after_hiding()
    {
        var a = Add("a", new TriggerArea(1), new Witness(Events));
        Add("b", new TriggerArea(1), new Witness(Events));
        Assert.Empty(Contacts);
        Run(1);
        Assert.Equal(["a met b", "b met a"], Contacts);

        a.SetActive(false);
        a.SetActive(true);
        Run();
        // No "left" is reported for the hiding, and the order turns round because a came back
        // after b.
        Assert.Equal(["b met a", "a met b"], Contacts);

        // Two areas of 1 reach each other up to a distance of 2.
        a.Position = new(2.01f, 0);
        Run();
        Assert.Equal(["b left a", "a left b"], Contacts);
    }

    [Fact]
    public void Hiding_an_object_drops_its_undelivered_contacts()
    {
        // The callback of a needs b, which is added only afterwards.
        SceneObject b = null!;
        Add("a", new TriggerArea(1), new Witness(Events) { WhenTouched = () => b.SetActive(false) });
        b = Add("b", new TriggerArea(1), new Witness(Events));
        Run();
        Assert.Equal(["a met b"], Contacts);
    }
}
