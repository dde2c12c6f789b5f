/*
 * Ties a host's canvases to its frame: Layout sizes the root canvases, runs the queued layouts and
 * rebuilds the display list, which hit tests and Draw then read. Pointer input is therefore tested
 * against the latest layout, not against changes made since. The private lists are reused from
 * call to call.
 */
using System.Numerics;

namespace Engine.UI;

/// <summary>Runs a host's canvases: pointer and keyboard events early in the frame, layout late in it.</summary>
internal sealed class UiModule : EngineModule
{
    private readonly List<Canvas> roots = [];
    private readonly List<Graphic> front = [];
    private readonly DrawList frame = new();
    private readonly PointerRouter router = new();

    public List<Canvas> Canvases { get; } = [];
    public DisplayList Display { get; } = new();
    public LayoutQueue Layouts { get; } = new();
    public Signal<Selectable> ControlUsed { get; } = new();
    public Selectable? Selected { get; private set; }

    public void Select(Selectable? control)
    {
        if (control == Selected)
            return;

        var before = Selected;
        Selected = control;
        before?.OnDeselect();
        // OnDeselect may itself select something else, and then this control must not be told that
        // it was selected.
        if (Selected == control)
            control?.OnSelect();
    }

    public Graphic? GraphicAt(Vector2 screenPoint)
    {
        Display.Raycast(screenPoint, front, limit: 1);
        return front.Count > 0 ? front[0] : null;
    }

    public void Layout()
    {
        roots.Clear();
        foreach (var canvas in Canvases)
            if (canvas.Root == canvas)
                roots.Add(canvas);

        foreach (var root in roots)
            root.CoverScreen();
        Layouts.Run(roots);

        Display.Rebuild(roots, PixelRect.Nearest(new Rect(Vector2.Zero, Screen.Size)));
    }

    public DrawList Draw()
    {
        Host.Module<Atlas>().BeginFrame();
        frame.Clear();
        Display.Draw(frame);
        Host.Module<ImmediateDrawing>().AddTo(frame, Host.Module<Engine.Display>().Size);
        return frame;
    }

    protected internal override void OnAttach()
    {
        Host.On(FramePhase.Pointer, TakeInput);
        Host.On(FramePhase.Layout, Layout);
    }

    private void TakeInput()
    {
        // The router runs first, so a selection changed by its events decides which field gets
        // this frame's typed text.
        router.Update(Input.MousePosition, GraphicAt(Input.MousePosition)?.SceneObject);
        (Selected as InputField)?.Take(Input.Typed);
    }
}
