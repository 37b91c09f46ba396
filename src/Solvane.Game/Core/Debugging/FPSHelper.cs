namespace Solvane.Game.Core.Debugging;

/// <summary>Shows the frame rate and the memory in use over the game, with a button that collects garbage.</summary>
public sealed class FPSHelper : Component
{
    const float updateInterval = 0.5f;
    const float MBSize = 1048576;

    static readonly Color ColorGreen = new(0, 1, 0);
    static readonly Color ColorRed = new(1, 0, 0);

    /// <summary>Yellow, despite the name.</summary>
    static readonly Color ColorBlack = new(1, 1, 0);

    Text memoryText = null!;
    Text fpsText = null!;
    long lastInterval;
    int frames;

    public static string GetMemoryMB(long curSize) => $"{curSize / MBSize:F2}MB";

    public static Color ColorOf(float fps) => fps > 50 ? ColorGreen : fps > 25 ? ColorBlack : ColorRed;

    protected override void OnStart()
    {
        const float inset = DebugOverlay.Inset;
        const float padding = DebugOverlay.Padding;
        DebugOverlay.Show(this,
            DebugOverlay.Panel("Fps", DebugOverlay.Print("Text", "", ColorGreen).Fill(padding, 10, padding, 0).PickText(out fpsText))
                .Sized(200, 48).Pin(Anchor.TopLeft, inset, inset),
            Ui.SecondaryButton("GC", "GC").Sized(200, 80).Pin(Anchor.TopLeft, inset, 2 * inset + 48).OnClick(CommonHelper.ResourcesClearAndGC),
            DebugOverlay.Panel("Memory", DebugOverlay.Print("Text", "", ColorGreen).Fill(padding, 12, padding, 0).PickText(out memoryText))
                .Sized(Screen.Width - 200 - 3 * inset, 220).Pin(Anchor.TopRight, inset, inset));
        Show(0);
        lastInterval = Clock.UnixMilliseconds;
    }

    protected override void OnUpdate()
    {
        // The engine's clocks count steps, so only the calendar can tell that the steps have fallen behind.
        frames++;
        var seconds = (Clock.UnixMilliseconds - lastInterval) / 1000f;
        if (seconds <= updateInterval)
            return;
        Show(frames / seconds);
        frames = 0;
        lastInterval = Clock.UnixMilliseconds;
    }

    void Show(float fps)
    {
        fpsText.Value = $"FPS:{fps:F2}";
        fpsText.Color = ColorOf(fps);

        var heap = GC.GetGCMemoryInfo();
        var used = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Environment.WorkingSet;

        // The runtime's figures date from the last collection, and are zero before the first.
        var committed = Math.Max(used, heap.TotalCommittedBytes);
        var unused = committed - used;
        memoryText.Value = string.Join("\n",
            $"MemoryAllocated:{GetMemoryMB(reserved - unused)}",
            $"MemoryReserved:{GetMemoryMB(reserved)}",
            $"MemoryUnusedReserved:{GetMemoryMB(unused)}",
            $"usedHeapSize:{GetMemoryMB(Math.Max(used, heap.HeapSizeBytes))}",
            $".NET HeapSize:{GetMemoryMB(committed)}",
            $".NET UsedSize:{GetMemoryMB(used)}");
    }
}
