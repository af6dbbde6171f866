/// <summary>Writes files so that a kill or a full disk leaves the old content or the new, whole.</summary>
public static class AtomicFile
{
    /// <summary>Creates or replaces the file, and creates its folder if need be.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // The process id keeps two running copies of the app out of each other's half-written file.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            using (var stream = File.Create(draft))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }
}
