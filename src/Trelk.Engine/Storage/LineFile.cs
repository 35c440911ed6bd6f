using System.Text;

namespace Trelk.Engine.Storage;

/// <summary>A file that grows line by line. When it is full it becomes "name.1", in place of the one before.</summary>
public sealed class LineFile(DataFolder folder, string name, long maxBytes = 1 << 20)
{
    /// <summary>Returns at once. A failure is logged.</summary>
    public void Append(string line) => folder.Writer.Enqueue(name, () => AppendNow(line), WriteKind.Line);

    internal void AppendNow(string line)
    {
        var path = folder.PathOf(name);
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        if (new FileInfo(path) is { Exists: true } current && current.Length + bytes.Length > maxBytes)
        {
            File.Move(path, path + ".1", overwrite: true);
        }

        using var file = NoFollow.OpenOrCreate(path, FileAccess.ReadWrite, FileShare.ReadWrite);
        if (file.Length > 0)
        {
            // A line that a crash or a full disk cut short must not spoil the next one.
            file.Seek(-1, SeekOrigin.End);
            if (file.ReadByte() != '\n')
            {
                file.WriteByte((byte)'\n');
            }
        }

        file.Write(bytes);
    }
}
