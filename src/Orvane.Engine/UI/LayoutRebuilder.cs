namespace Orvane.Engine.UI;

/// <summary>Runs layouts. They run by themselves before every draw; call this when a size is needed at once.</summary>
public static class LayoutRebuilder
{
    static readonly Comparison<LayoutController> ByPass = ComparePass;

    /// <summary>Lays out the tree under <paramref name="root"/> now (fitters, then groups).</summary>
    public static void ForceRebuild(RectTransform root)
    {
        var engine = GameEngine.Current;
        if (engine is null) return;
        var list = new List<LayoutController>();
        foreach (var c in engine.Render.Layouts)
            if (c.Rect is { } rt && rt.IsChildOf(root)) list.Add(c);
        // twice, so a fitter that reads a group's children sees them placed
        RunSorted(list);
        RunSorted(list);
    }

    internal static void RunAll(List<LayoutController> controllers, List<LayoutController> scratch)
    {
        if (controllers.Count == 0) return;
        scratch.Clear();
        scratch.AddRange(controllers);
        RunSorted(scratch);
        scratch.Clear();
    }

    static void RunSorted(List<LayoutController> list)
    {
        list.Sort(ByPass);
        for (var i = 0; i < list.Count; i++)
        {
            var c = list[i];
            try { c.Apply(); }
            catch (Exception e) { Log.Exception(e, $"{c.GetType().Name} on '{c.Rect?.Object.Name}' (layout)"); }
        }
    }

    static int ComparePass(LayoutController a, LayoutController b)
    {
        if (a.IsFitter != b.IsFitter) return a.IsFitter ? -1 : 1;
        var da = Depth(a.Rect);
        var db = Depth(b.Rect);
        if (da != db) return a.IsFitter ? db.CompareTo(da) : da.CompareTo(db);
        return a.Id.CompareTo(b.Id);
    }

    static int Depth(Transform? t)
    {
        var d = 0;
        for (; t is not null; t = t.Parent) d++;
        return d;
    }
}
