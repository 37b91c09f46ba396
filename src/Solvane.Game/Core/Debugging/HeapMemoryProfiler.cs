namespace Solvane.Game.Core.Debugging;

/// <summary>Whether a memory sample ends with a collection (the engine's way) or counts the garbage too.</summary>
public enum MemoryProfilerType
{
    Runtime_GC = 1,
    Engine_Profiler = 2,
}

/// <summary>Logs how much the managed heap grew between two points in the code.</summary>
public sealed class HeapMemoryProfiler : SingletonTemplate<HeapMemoryProfiler>
{
    MemoryProfilerType mCurrentMemoryProfilerType = MemoryProfilerType.Engine_Profiler;
    string? mTagName;
    long beginSize;

    public void setMemoryProfilerType(MemoryProfilerType mpt) => mCurrentMemoryProfilerType = mpt;

    public void beginMemorySample(string? tag)
    {
        if (tag.IsNullOrEmpty())
        {
            Log.Error("HeapMemoryProfiler的Tag不能为空!");
            return;
        }
        mTagName = tag;
        beginSize = GC.GetTotalMemory(forceFullCollection: true);
    }

    public void endMemorySample()
    {
        if (mTagName == null)
            return;
        var endSize = GC.GetTotalMemory(forceFullCollection: mCurrentMemoryProfilerType == MemoryProfilerType.Engine_Profiler);
        var growth = endSize - beginSize;
        Log.Info($"内存统计标签 : {mTagName}");
        Log.Info($"当前内存 : {endSize} B");
        Log.Info($"之前内存 : {beginSize} B");
        Log.Info($"相差 : {growth} B, {growth / 1024} KB, {growth / 1048576} MB");
        mTagName = null;
    }
}
