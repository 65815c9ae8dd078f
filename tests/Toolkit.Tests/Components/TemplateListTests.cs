/*
 * Checks a list that builds its rows from a template, both when removed rows are destroyed and
 * when they are kept for reuse. Each test gets a list of three rows from Filled, changes it, and
 * compares the recorded events, the counts and the child objects.
 */
namespace Tolvo.Tests;

public sealed class TemplateListTests
{
    private readonly List<string> _events = [];

    [Theory]
    [InlineData(true, 1, "False True True")]
    [InlineData(false, 3, "False False False")]
    public void ShrinkingDestroysOrPoolsAndGrowingReuses(bool destroy, int capacity, string areNew)
    {
        using var engine = new TestEngine();
        var list = Filled(engine, destroy);
        list.Init(1);
        engine.Step();
        // Rows leave from the end, with a count after each removal; the last "count 1" comes from
        // Init itself.
        Assert.Equal(["remove c", "count 2", "remove b", "count 1", "count 1"], _events);
        Assert.Equal((1, capacity, capacity), (list.Count, list.Capacity, list.Transform.Children.Count));

        var seen = new List<bool>();
        list.Init(3, (_, _, isNew) => seen.Add(isNew));
        Assert.Equal((areNew, 3), (string.Join(' ', seen), list.Count));
    }

    [Theory]
    [InlineData(true, "b c")]
    [InlineData(false, "b c a")]
    public void RemovingAndAddingTellTheirListeners(bool destroy, string order)
    {
        using var engine = new TestEngine();
        var list = Filled(engine, destroy);
        list.RemoveElement(list[0]);
        engine.Step();
        // A pooled row moves to the end and is still enumerated, although Count leaves it out.
        Assert.Equal(order.Split(), list.Select(element => element.Name));
        Assert.Equal(list, list.Transform.Children);

        list.AddElement((element, _) => element.Name = "d");
        // The new row has index 3, after b, c and d, hence "e3" below. A range reports one count
        // and no "add" for its rows.
        list.AddElementsRange(["e"], (element, name, index, _) => element.Name = name + index);
        list.ClearElements(riseRemoveEvents: true);
        Assert.Equal(
            "remove a, count 2, add d, count 3, count 4, remove b, remove c, remove d, remove e3, count 0",
            string.Join(", ", _events));
        Assert.Equal(0, list.Count);
    }

    private TemplateList<Transform> Filled(TestEngine engine, bool destroy)
    {
        var template = new SceneObject("Row") { IsActive = false };
        var list = engine.Spawn(new TemplateList<Transform> { Source = template.Transform, DestroyElements = destroy });
        list.Init(["a", "b", "c"], (element, name, _, _) => element.Name = name);
        // Subscribing after Init keeps the initial fill out of the recorded events.
        list.ElementAdded += element => _events.Add($"add {element.Name}");
        list.ElementWillBeRemoved += element => _events.Add($"remove {element.Name}");
        list.CountChanged += count => _events.Add($"count {count}");
        return list;
    }
}
