/*
 * Compares each pointer's state with what it was a frame earlier and sends the difference to
 * handlers as events. Process finds the graphic under the pointer, updates hovering, then passes
 * on to PressDown, Move or Release, which keep their targets in the PointerState until the press
 * ends. Find picks the receiving object by walking up from the hit, and Send calls the handlers on
 * it. The rectangles must be laid out before Process runs, because the hit test reads them.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Turns the pointer feed into interface events once a frame: hit testing by canvas order and drawing depth,
/// then enter and exit, down, drag, up, click and scroll for every pointer in turn.
/// </summary>
public static class PointerEvents
{
    /// <summary>The front-most graphic that a screen point hits on the overlay canvases, or null.</summary>
    public static Graphic? Raycast(Vector2 screenPoint)
    {
        var canvases = LayoutSystem.Canvases;
        // Both loops run backwards because canvases and graphics are stored back to front, so the
        // first graphic to pass every test is the front-most.
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvas = canvases[c];
            if (canvas.renderMode != CanvasRenderMode.ScreenOverlay || !canvas.IsActiveAndEnabled) continue;
            var graphics = canvas.Graphics;
            for (var i = graphics.Count - 1; i >= 0; i--)
            {
                var g = graphics[i];
                if (!g.raycastTarget || !g.IsActiveAndEnabled || g.IsDestroyed) continue;
                // The clip is tested in screen space, before the point is turned into the
                // graphic's own space.
                if (g.IsClipped && !g.ClipRect.Contains(screenPoint)) continue;
                if (!g.HitsLocal(g.Rectangle.ScreenToLocal(screenPoint))) continue;
                if (!FadeGroup.AllowsPointer(g.sceneObject)) continue;
                return g;
            }
        }
        return null;
    }

    internal static void Process()
    {
        var pointers = PointerInput.Pointers;
        // Indexing instead of foreach lets a handler write a new pointer during the loop without
        // an exception from a changed list.
        for (var i = 0; i < pointers.Count; i++) Process(pointers[i]);
        // Lifted pointers go only after their last pass, which still sends their release and exit
        // events.
        pointers.RemoveAll(static p => !p.Present);
    }

    private static void Process(PointerState p)
    {
        var data = p.Data;
        data.Position = p.Position;
        data.Delta = p.Position - p.LastPosition;
        var hit = Raycast(p.Position);
        data.Hit = hit;
        var hitObject = hit?.sceneObject;
        UpdateHover(p, hitObject);

        // PendingDown catches a press that began and ended between two frames: Pressed and
        // WasPressed are both false then, yet down and up both become true and a quick tap still
        // clicks.
        var down = p.PendingDown || (p.Pressed && !p.WasPressed);
        var up = !p.Pressed && (p.WasPressed || down);
        if (down) PressDown(p, hitObject);
        else if (p.Pressed && p.WasPressed) Move(p);
        if (up) Release(p, hitObject);

        if (p.PendingScroll != Vector2.Zero)
        {
            data.ScrollDelta = p.PendingScroll;
            Send<IScrollHandler>(Find<IScrollHandler>(hitObject), data, static (h, d) => h.OnScroll(d));
            p.PendingScroll = Vector2.Zero;
        }

        // Read after Release, which clears PressOnInterface: a held press that began on the
        // interface counts wherever the pointer goes, but in the frame of release only the hit
        // does.
        p.OverInterface = hit != null || (p.Pressed && p.PressOnInterface);
        p.LastPosition = p.Position;
        // The state is saved last, since the delta and the press edges above compare against the
        // previous frame.
        p.WasPressed = p.Pressed;
        p.PendingDown = false;
        // Hovering over nothing sends an exit to each object the lifted pointer was still over.
        if (!p.Present) UpdateHover(p, null);
    }

    private static void PressDown(PointerState p, SceneObject? hitObject)
    {
        var data = p.Data;
        data.PressPosition = p.Position;
        data.IsPressed = true;
        data.IsDragging = false;
        p.PressOnInterface = hitObject != null;
        // Each kind of handler is looked up by itself, so a press on a label may send down to one
        // ancestor and click to another. All are found before the first event goes out, so what
        // that handler changes does not redirect them.
        var downTarget = Find<IPointerDownHandler>(hitObject);
        p.ClickTarget = Find<IPointerClickHandler>(hitObject);
        p.UpTarget = Find<IPointerUpHandler>(hitObject);
        p.DragCandidate = Find<IDragHandler>(hitObject);
        data.PressTarget = downTarget ?? p.ClickTarget;
        data.DragTarget = null;
        Send<IPointerDownHandler>(downTarget, data, static (h, d) => h.OnPointerDown(d));
    }

    private static void Move(PointerState p)
    {
        var data = p.Data;
        // A press that moved this far is a drag even with nothing to drag: it no longer clicks.
        if (!data.IsDragging && Vector2.Distance(p.Position, data.PressPosition) >= PointerInput.DragThreshold)
        {
            data.IsDragging = true;
            data.DragTarget = p.DragCandidate;
            // The candidate was found by IDragHandler, so begin and end events reach only an
            // object that also handles dragging.
            Send<IBeginDragHandler>(p.DragCandidate, data, static (h, d) => h.OnBeginDrag(d));
        }
        if (data.IsDragging && data.Delta != Vector2.Zero && data.DragTarget != null)
            Send<IDragHandler>(data.DragTarget, data, static (h, d) => h.OnDrag(d));
    }

    private static void Release(PointerState p, SceneObject? hitObject)
    {
        var data = p.Data;
        data.IsPressed = false;
        Send<IPointerUpHandler>(p.UpTarget, data, static (h, d) => h.OnPointerUp(d));
        // The click needs the release to lead to the same object as the press, not to the same
        // graphic, so sliding from a button's label to its background still clicks.
        if (!data.IsDragging && p.ClickTarget != null && Find<IPointerClickHandler>(hitObject) == p.ClickTarget)
            Send<IPointerClickHandler>(p.ClickTarget, data, static (h, d) => h.OnPointerClick(d));
        if (data.DragTarget != null)
            Send<IEndDragHandler>(data.DragTarget, data, static (h, d) => h.OnEndDrag(d));
        // Cleared only after the events, so that up, click and end-drag handlers can still read
        // the drag state and its targets.
        data.IsDragging = false;
        data.PressTarget = null;
        data.DragTarget = null;
        p.UpTarget = p.ClickTarget = p.DragCandidate = null;
        p.PressOnInterface = false;
    }

    private static void UpdateHover(PointerState p, SceneObject? hitObject)
    {
        var next = p.HoverScratch;
        next.Clear();
        // The list holds the hit object first and its topmost ancestor last.
        for (var t = hitObject?.Transform; t != null; t = t.Parent) next.Add(t.SceneObject);
        // Exits run from the innermost object outwards and enters from the outermost inwards.
        // Moving between two buttons of one panel sends the panel neither, as it is in both lists.
        foreach (var o in p.Hovered)
            if (!next.Contains(o)) Send<IPointerExitHandler>(o, p.Data, static (h, d) => h.OnPointerExit(d));
        for (var i = next.Count - 1; i >= 0; i--)
            if (!p.Hovered.Contains(next[i]))
                Send<IPointerEnterHandler>(next[i], p.Data, static (h, d) => h.OnPointerEnter(d));
        p.Hovered.Clear();
        p.Hovered.AddRange(next);
    }

    /// <summary>The nearest object from the given one upwards with an enabled handler of a kind.</summary>
    private static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        for (var t = start?.Transform; t != null; t = t.Parent)
        {
            var components = t.SceneObject.Components;
            // A disabled handler does not stop the search, which goes on to the parent.
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return t.SceneObject;
        }
        return null;
    }

    private static void Send<T>(SceneObject? target, PointerEventData data, Action<T, PointerEventData> call)
        where T : class
    {
        // Targets are kept across frames, so one may have been destroyed since the press or the
        // last hover.
        if (target == null || target.IsDestroyed) return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled) continue;
            try
            {
                call(handler, data);
            }
            catch (Exception e)
            {
                // An exception is logged for its component and the loop goes on, so one failing
                // handler does not keep the event from the others or leave the pointer's state
                // half updated.
                Log.Exception(e, components[i]);
            }
        }
    }
}
