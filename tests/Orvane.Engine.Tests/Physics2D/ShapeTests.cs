/*
 * Checks collider overlap and point queries against geometry worked out by hand. Make turns a
 * short text spec into scene objects carrying a collider, and the two theories compare the
 * engine's answers with the expected ones. No frame is stepped between building a shape and asking
 * about it, so the answers must follow the transforms as they stand at that moment. The "engine"
 * collection keeps xUnit from running these cases in parallel with other classes of that
 * collection.
 */
using System.Globalization;
using System.Numerics;
using Orvane.Engine.Physics2D;

namespace Orvane.Engine.Tests.Physics2D;

/// <summary>Shapes in world space: scale, rotation, offset and parents all count.</summary>
[Collection("engine")]
public sealed class ShapeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each case gets its own booted
    /// engine.
    /// </summary>
    readonly HeadlessEngine _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// "box W H" or "circle R", then "@ X Y", optional "rot DEG", "scale SX SY", "offset OX OY",
    /// "parent rot DEG scale SX SY" (the collider then sits on a child at the parent's origin).
    /// </summary>
    static Collider2D Make(string spec)
    {
        var words = spec.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        float F(int i) => float.Parse(words[i], CultureInfo.InvariantCulture);
        var holder = new SceneObject("Shape");
        // Receives the collider. "parent" redirects it to a child while position, rotation and
        // scale still go to the holder, so that word has to come before the shape word.
        var target = holder;
        Collider2D collider = null!;
        for (var i = 0; i < words.Length; i++)
        {
            switch (words[i])
            {
                case "parent":
                    target = new SceneObject("Child", holder.Transform);
                    break;
                case "box":
                    // Parsed into a local first, because a lambda calling F(i + 1) would use the
                    // value i has when the lambda runs.
                    var size = new Vector2(F(i + 1), F(i + 2));
                    collider = target.AddComponent<BoxCollider2D>(b => b.Size = size);
                    // Skips the two numbers; the loop's own i++ then moves past the word itself.
                    i += 2;
                    break;
                case "circle":
                    var r = F(i + 1);
                    collider = target.AddComponent<CircleCollider2D>(c => c.Radius = r);
                    i += 1;
                    break;
                case "@":
                    holder.Transform.Position = new Vector3(F(i + 1), F(i + 2), 0);
                    i += 2;
                    break;
                case "rot":
                    holder.Transform.EulerAngles = new Vector3(0, 0, F(i + 1));
                    i += 1;
                    break;
                case "scale":
                    holder.Transform.LocalScale = new Vector3(F(i + 1), F(i + 2), 1);
                    i += 2;
                    break;
                case "offset":
                    // Uses the collider, so "offset" has to follow "box" or "circle" in the spec.
                    collider.Offset = new Vector2(F(i + 1), F(i + 2));
                    i += 2;
                    break;
                default:
                    // A surplus number lands here too: in "box 1 1 3" the 3 is read as a word.
                    throw new ArgumentException($"bad word '{words[i]}' in '{spec}'");
            }
        }
        return collider;
    }

    /// <summary>
    /// The distances sit just either side of contact. A unit box turned 45 degrees reaches 0.707
    /// along x, plus 0.5 for the other box gives 1.207, so 1.15 touches and 1.25 does not. At
    /// (0.95, 0.95) the bounding boxes overlap but the shapes do not. A circle takes the larger
    /// axis of its scale: 0.5 * 2 + 0.5 = 1.5, even along the unscaled x.
    /// </summary>
    [Theory]
    [InlineData("box 1 1 @ 0 0", "box 1 1 @ 0.9 0", true)]
    [InlineData("box 1 1 @ 0 0", "box 1 1 @ 1.1 0", false)]
    [InlineData("box 1 1 @ 0 0 rot 45", "box 1 1 @ 1.15 0", true)]
    [InlineData("box 1 1 @ 0 0 rot 45", "box 1 1 @ 1.25 0", false)]
    [InlineData("box 1 1 @ 0 0 rot 45", "box 1 1 @ 0.95 0.95", false)]
    [InlineData("box 1 1 @ 0 0 scale 3 1", "circle 0.5 @ 1.9 0", true)]
    [InlineData("box 1 1 @ 0 0 scale 3 1", "circle 0.5 @ 2.1 0", false)]
    [InlineData("box 1 1 @ 0 0 scale 3 1 rot 90", "circle 0.5 @ 0 1.9", true)]
    [InlineData("box 1 1 @ 0 0 scale 3 1 rot 90", "circle 0.5 @ 1.9 0", false)]
    [InlineData("circle 0.5 @ 0 0 scale 1 2", "circle 0.5 @ 1.4 0", true)]
    [InlineData("circle 0.5 @ 0 0 scale 1 2", "circle 0.5 @ 1.6 0", false)]
    [InlineData("circle 0.5 @ 0 0", "circle 0.5 @ 0.7 0.7", true)]
    [InlineData("circle 0.5 @ 0 0", "circle 0.5 @ 0.75 0.75", false)]
    [InlineData("box 2 2 @ 0 0 rot 45", "circle 0.2 @ 1.55 0", true)]
    [InlineData("box 2 2 @ 0 0 rot 45", "circle 0.2 @ 1.7 0", false)]
    [InlineData("box 2 2 @ 0 0 rot 45", "circle 0.2 @ 1 1", false)]
    [InlineData("box 1 1 @ 0 0 rot 90 offset 2 0", "circle 0.1 @ 0 2", true)]
    [InlineData("box 1 1 @ 0 0 rot 90 offset 2 0", "circle 0.1 @ 2 0", false)]
    [InlineData("parent box 1 1 @ 5 0 scale 2 2", "box 0.2 0.2 @ 5.95 0", true)]
    [InlineData("parent box 1 1 @ 5 0 scale 2 2", "box 0.2 0.2 @ 6.2 0", false)]
    public void Colliders_overlap_in_world_space(string a, string b, bool overlap)
    {
        var ca = Make(a);
        var cb = Make(b);
        Assert.Equal(overlap, ca.Overlaps(cb));
        // Asked from the other side as well, so the result cannot depend on which shape is the
        // receiver.
        Assert.Equal(overlap, cb.Overlaps(ca));
    }

    /// <summary>
    /// A 2 by 1 box spans 1 by 0.5 from its centre, and a quarter turn swaps the two. Scale 4
    /// stretches the unit box at x = 10 to 8..12, and an offset of 2 turned by 180 degrees lands at
    /// -2.
    /// </summary>
    [Theory]
    [InlineData("box 2 1 @ 0 0", 0.9f, 0.4f, true)]
    [InlineData("box 2 1 @ 0 0", 0.4f, 0.9f, false)]
    [InlineData("box 2 1 @ 0 0 rot 90", 0.4f, 0.9f, true)]
    [InlineData("box 2 1 @ 0 0 rot 90", 0.9f, 0.4f, false)]
    [InlineData("box 1 1 @ 10 0 scale 4 1", 11.9f, 0f, true)]
    [InlineData("box 1 1 @ 10 0 scale 4 1", 10f, 0.6f, false)]
    [InlineData("circle 1 @ 3 3 scale 0.5 0.5", 3.45f, 3f, true)]
    [InlineData("circle 1 @ 3 3 scale 0.5 0.5", 3.55f, 3f, false)]
    [InlineData("circle 1 @ 0 0 offset 2 0 rot 180", -2f, 0f, true)]
    public void A_point_is_inside_exactly_when_it_lies_in_the_transformed_shape(string shape, float x, float y, bool inside)
    {
        var c = Make(shape);
        Assert.Equal(inside, c.OverlapPoint(new Vector2(x, y)));
        // The full name is needed because a bare Physics2D would mean this test namespace. The
        // world query must agree with the collider's own answer.
        Assert.Equal(inside, Orvane.Engine.Physics2D.Physics2D.OverlapPoint(new Vector2(x, y)).Contains(c));
    }
}
