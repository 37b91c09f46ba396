using System.Runtime.InteropServices;

namespace Solvane.Engine.Storage;

/// <summary>What the system says of an entry of a folder, as it stands (a link is not followed): who owns it, what it is, its mode.</summary>
readonly record struct UnixEntry(uint Owner, UnixEntryKind Kind, UnixFileMode Mode)
{
    /// <summary>The user that the game runs as.</summary>
    public static uint User => geteuid();

    /// <summary>
    /// Has whatever this process and its children make from now on (the backend's database, the libraries' files) closed to
    /// other users, whatever the mask that the process was started with.
    /// </summary>
    public static void MakeOwnerOnly()
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
            umask(0x3F);
    }

    /// <summary>The entry at a path, or null when there is none (or the system is not one that this reads).</summary>
    public static UnixEntry? Of(string path, bool followLink = false)
    {
        if (OperatingSystem.IsLinux())
        {
            if (statx(AtCurrentFolder, path, followLink ? 0 : AtNoFollow, WantedFields, out var linux) != 0)
                return null;
            return new(linux.Uid, KindOf(linux.Mode), (UnixFileMode)(linux.Mode & 0xFFF));
        }

        if (OperatingSystem.IsMacOS())
        {
            var found = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? followLink ? stat_x64(path, out var mac) : lstat_x64(path, out mac)
                : followLink ? stat_arm64(path, out mac) : lstat_arm64(path, out mac);
            return found != 0 ? null : new(mac.Uid, KindOf(mac.Mode), (UnixFileMode)(mac.Mode & 0xFFF));
        }

        return null;
    }

    static UnixEntryKind KindOf(ushort mode) => (mode & 0xF000) switch
    {
        0x8000 => UnixEntryKind.File,
        0x4000 => UnixEntryKind.Folder,
        0xA000 => UnixEntryKind.Link,
        _ => UnixEntryKind.Other,
    };

    const int AtCurrentFolder = -100;
    const int AtNoFollow = 0x100;

    // The type, the mode and the owner.
    const uint WantedFields = 0x1 | 0x2 | 0x8;

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct LinuxStatus
    {
        [FieldOffset(20)]
        public uint Uid;

        [FieldOffset(28)]
        public ushort Mode;
    }

    [StructLayout(LayoutKind.Explicit, Size = 144)]
    struct MacStatus
    {
        [FieldOffset(4)]
        public ushort Mode;

        [FieldOffset(16)]
        public uint Uid;
    }

    [DllImport("libc", SetLastError = true)]
    static extern uint geteuid();

    [DllImport("libc", SetLastError = true)]
    static extern uint umask(uint mask);

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, out LinuxStatus status);

    [DllImport("libc", EntryPoint = "stat$INODE64", SetLastError = true)]
    static extern int stat_x64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);

    [DllImport("libc", EntryPoint = "lstat$INODE64", SetLastError = true)]
    static extern int lstat_x64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);

    [DllImport("libc", EntryPoint = "stat", SetLastError = true)]
    static extern int stat_arm64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);

    [DllImport("libc", EntryPoint = "lstat", SetLastError = true)]
    static extern int lstat_arm64([MarshalAs(UnmanagedType.LPUTF8Str)] string path, out MacStatus status);
}

enum UnixEntryKind
{
    File,
    Folder,
    Link,
    Other,
}
