/*
 * Flattens the object trees of the showing canvases into one list of graphics, bottom first.
 * Collect sorts the canvases that stand alone and hands each to Visit, which carries area,
 * transform, tint and input state down the tree, and Suits decides by purpose which graphics are
 * kept.
 */
using System.Runtime.InteropServices;

namespace Morvale.Engine;

public enum CanvasPurpose
{
    /// <summary>Everything that can be seen, with the buttons' answers to hover and press.</summary>
    Drawing,

    /// <summary>Everything that takes input now.</summary>
    Input,
}

/// <summary>Lists the graphics of all showing canvases from the bottom to the top.</summary>
public sealed class CanvasStack(CanvasPurpose purpose)
{
    private readonly List<(int Order, Canvas Canvas)> _canvases = [];
    private readonly List<CanvasItem> _items = [];

    /// <summary>The result holds until the next call.</summary>
    public ReadOnlySpan<CanvasItem> Collect()
    {
        _canvases.Clear();
        foreach (var canvas in Canvas.Running)
        {
            // A canvas without its own order inside another is reached through Visit instead;
            // adding it here would list its graphics twice.
            if (canvas.IsSortedAlone && canvas.IsShowing)
                _canvases.Add((canvas.Order, canvas));
        }

        // The sort is not stable, so the object's id settles equal orders.
        _canvases.Sort(static (a, b) => (a.Order, a.Canvas.SceneObject.Id).CompareTo((b.Order, b.Canvas.SceneObject.Id)));
        _items.Clear();
        foreach (var (order, canvas) in _canvases)
        {
            var rect = canvas.Get<UiRect>();
            var tint = Color.White with { A = UiGroup.AlphaOf(canvas.SceneObject.Parent) };
            var takesInput = canvas.SceneObject.FindInParents<PointerRaycaster>() is { Enabled: true };
            // The null graphic is only a placeholder: Visit puts a real one in each item that it
            // adds.
            Visit(canvas.SceneObject, new CanvasItem(null!, rect.ParentArea, rect.ParentToScreen, tint, order), takesInput);
        }

        return CollectionsMarshal.AsSpan(_items);
    }

    private void Visit(SceneObject sceneObject, CanvasItem place, bool takesInput)
    {
        var components = sceneObject.Components;
        if (sceneObject.Find<UiRect>() is { } rect)
            place = place with { Area = rect.AreaIn(place.Area), ToScreen = rect.ToParent(place.Area) * place.ToScreen };

        // Two passes, so that a group or button affects graphics that come before it on the same
        // object. Nested groups multiply: 0.5 inside 0.5 gives 0.25.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is PointerRaycaster raycaster)
                takesInput = raycaster.Enabled;
            else if (components[i] is UiGroup group)
                place = place with { Tint = place.Tint with { A = place.Tint.A * group.Alpha } };
            else if (components[i] is Button button && purpose == CanvasPurpose.Drawing)
                place = button.WithFeedback(place);
        }

        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsRunning: true } graphic && Suits(graphic, place, takesInput))
                _items.Add(place with { Graphic = graphic });
        }

        for (var i = 0; i < sceneObject.Children.Count; i++)
        {
            var child = sceneObject.Children[i];
            // A child whose canvas is switched off is skipped with all below it.
            if (child.IsActive && child.Find<Canvas>() is null or { Enabled: true, IsSortedAlone: false })
                Visit(child, place, takesInput);
        }
    }

    /// <summary>
    /// Drawing drops what is wholly transparent; input does not look at the tint.
    /// </summary>
    private bool Suits(Graphic graphic, in CanvasItem place, bool takesInput) => purpose == CanvasPurpose.Drawing
        ? place.Tint.A * graphic.Color.A > 0
        : takesInput && graphic.TakesInput && IsAwake(graphic.SceneObject);

    // The panels of a new scene are all up until their first-frame steps hide them.
    private static bool IsAwake(SceneObject sceneObject) => GameLoop.IsSuspended ? sceneObject.RunsWhileSuspended : !Scene.IsNew;
}
