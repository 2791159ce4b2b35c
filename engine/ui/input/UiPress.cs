/*
 * Turns one finger's movement into a control's hold and tap or a scroll view's drag. The
 * constructor picks which of them has the press, MoveTo may hand it from the control to a scroll
 * view, and End lets go. The two are not held together, so a press that scrolls cannot tap.
 */
namespace Tazzle.Engine;

/// <summary>One press on the UI: a tap on a control until it moves far enough to be a scroll.</summary>
internal sealed class UiPress
{
    private const float Slop = 24;

    private readonly UiNode _hit;
    private readonly Vector2 _start;
    private Vector2 _last;
    private Control? _control;
    private ScrollView? _scrolling;

    public UiPress(UiNode hit, TouchPoint touch)
    {
        (_hit, Finger, _start, _last) = (hit, touch.Finger, touch.Position, touch.Position);
        if (hit.GetInParents<ScrollView>() is { IsRacing: true } racing)
        {
            BeginScrolling(racing);
        }
        else if (hit.GetInParents<Control>() is { IsRunning: true, IsInteractable: true } control)
        {
            _control = control;
            MoveTo(_start);
        }
    }

    public long Finger { get; }

    public void MoveTo(Vector2 point)
    {
        // Measured from the start, so slow drift adds up: three moves of 10 make 30, past 24. If
        // no view runs along that axis, the next move tries again.
        if (_scrolling is null && _control is not { KeepsDrags: true } && Vector2.Distance(point, _start) > Slop)
        {
            var travel = Vector2.Abs(point - _start);
            BeginScrolling(ScrollViewAlong(travel.X > travel.Y ? ScrollAxis.Horizontal : ScrollAxis.Vertical));
        }

        _scrolling?.Drag(point - _last);
        _last = point;
        if (_control is { } control)
        {
            control.IsHeld = control.KeepsDrags || IsOn(control, point);
            control.OnHeldAt(point);
        }
    }

    public void End(TouchPoint touch)
    {
        _scrolling?.LetGo();
        _control?.IsHeld = false;
        // A touch that is over in another stage than Ended releases the control without tapping
        // it.
        if (touch.Stage == TouchStage.Ended && _control is { IsInteractable: true } control
            && IsOn(control, touch.Position))
            control.OnTapped(touch.Position);
    }

    // Asked anew each time: the control may have been hidden or covered since the press began.
    private static bool IsOn(Control control, Vector2 point) => UiHitTest.At(point)?.GetInParents<Control>() == control;

    private ScrollView? ScrollViewAlong(ScrollAxis axis)
    {
        // Passes over views of the other axis, so a sideways drag in a vertical list can reach a
        // horizontal view around it.
        for (Node? node = _hit; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { IsRunning: true } view && view.Axis == axis)
                return view;
        }

        return null;
    }

    private void BeginScrolling(ScrollView? view)
    {
        if (view is null)
            return;

        // End will no longer reach this control, so it is released here.
        _control?.IsHeld = false;
        (_control, _scrolling) = (null, view);
        view.Grab();
    }
}
