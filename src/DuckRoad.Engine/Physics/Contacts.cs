/*
 * Compares every pair of shown areas once per Deliver, and tells the components of both objects
 * about each change. Areas add themselves when enabled and remove themselves when disabled.
 * Touching holds the last known state and is kept symmetrical: if one area lists another, the
 * other lists it too.
 */
namespace DuckRoad.Engine;

/// <summary>Finds the overlaps that began or ended in a fixed step, in the order in which the areas were shown.</summary>
internal sealed class Contacts
{
    private readonly List<TriggerArea> areas = [];
    private readonly List<Contact> pending = new(64);

    public void Add(TriggerArea area) => areas.Add(area);

    /// <summary>
    /// Clears both sides without telling anyone of an exit. An area that is shown again therefore
    /// enters its neighbours afresh.
    /// </summary>
    public void Remove(TriggerArea area)
    {
        areas.Remove(area);
        foreach (var other in area.Touching)
        {
            other.Touching.Remove(area);
        }

        area.Touching.Clear();
    }

    public void Deliver()
    {
        foreach (var area in areas)
        {
            area.Centre = area.Object.WorldPosition;
        }

        for (var i = 0; i < areas.Count; i++)
        {
            for (var j = i + 1; j < areas.Count; j++)
            {
                Compare(areas[i], areas[j]);
            }
        }

        // Telling waits until the comparison is over, because a listener may show or hide areas
        // and so change the list being walked.
        foreach (var contact in pending)
        {
            Tell(contact);
        }

        pending.Clear();
    }

    private static void Tell(Contact contact)
    {
        var listeners = contact.Area.Object.Components;
        // Checked before each listener, since the one before may have hidden either area.
        for (var i = 0; i < listeners.Count && contact.IsCurrent; i++)
        {
            Stage.Current.Log.Guard(
                (Listener: listeners[i], contact.Other),
                contact.Entered
                    ? static call => call.Listener.OnContactEnter(call.Other)
                    : static call => call.Listener.OnContactExit(call.Other));
        }
    }

    private void Compare(TriggerArea a, TriggerArea b)
    {
        // Circles that just touch overlap: radii 1 and 2 at distance 3 give 9 <= 9.
        var reach = a.Radius + b.Radius;
        var overlaps = Vector2.DistanceSquared(a.Centre, b.Centre) <= reach * reach;
        if (overlaps != a.Touching.Contains(b))
        {
            Record(a, b, overlaps);
            Record(b, a, overlaps);
        }
    }

    private void Record(TriggerArea area, TriggerArea other, bool entered)
    {
        if (entered)
        {
            area.Touching.Add(other);
        }
        else
        {
            area.Touching.Remove(other);
        }

        pending.Add(new Contact(area, other, entered, area.Life + other.Life));
    }

    /// <summary>
    /// Life only grows, so an equal sum means that neither area was shown again since. Lives 1 and
    /// 1 record 2; hiding and reshowing one makes 3, and the contact is dropped.
    /// </summary>
    private readonly record struct Contact(TriggerArea Area, TriggerArea Other, bool Entered, int Lives)
    {
        public bool IsCurrent => Area.IsEnabled && Other.IsEnabled && Area.Life + Other.Life == Lives;
    }
}
