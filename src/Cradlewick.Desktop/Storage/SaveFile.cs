using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Cradlewick.Desktop;

/// <summary>An open SQLite file with the one table of keys and values.</summary>
internal sealed partial class SaveFile : IDisposable
{
    private const int Ok = 0, GeneralError = 1, ReadOnly = 8, Corrupt = 11, NotFound = 12, NotADatabase = 26;
    private const int HasMovedControl = 20;

    private const int HeaderBytes = 100, UserVersionAt = 60;
    private static readonly byte[] Magic = "SQLite format 3\0"u8.ToArray();

    private readonly string path;
    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;

    // Put in the file's header at each open to write, so that a look can tell this file from any other put in its place.
    private int? stamp;

    private SaveFile(string path, SqliteOpenMode mode)
    {
        this.path = path;
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false }.ToString());
        connection.Open();
        upsert = new SqliteCommand("INSERT OR REPLACE INTO prefs (key, value) VALUES ($key, $value)", connection);
        upsert.Parameters.AddRange([new SqliteParameter("$key", null), new SqliteParameter("$value", null)]);
    }

    public static bool IsFault(Exception e) => e is SqliteException || FileFault.Is(e);

    /// <summary>Commits do not wait for the disk. A killed process loses nothing by that; a power cut, the latest whole frames.</summary>
    public static SaveFile OpenToWrite(string path)
    {
        var file = new SaveFile(path, SqliteOpenMode.ReadWrite);
        try
        {
            file.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

            // Checkpointed at once, since until then the header stays in the journal. Should a reader keep the checkpoint from
            // the file, its header keeps the stamp of before, which serves as well for this run.
            file.Execute($"PRAGMA user_version = {Random.Shared.Next(1, int.MaxValue)}; PRAGMA wal_checkpoint(PASSIVE)");
            file.stamp = file.ReadStamp();
            return file;
        }
        catch (Exception exception) when (IsFault(exception))
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Every stored value, or null when the file is damaged. Opens it read-only, so a damaged file stays as found, unless a
    /// writer that was killed left a journal that has to be rolled back first.
    /// </summary>
    public static Dictionary<string, object>? Read(string path)
    {
        try
        {
            return ReadChecked(path, SqliteOpenMode.ReadOnly);
        }
        catch (SqliteException e) when (e.SqliteErrorCode is ReadOnly)
        {
            return ReadChecked(path, SqliteOpenMode.ReadWrite);
        }
    }

    private static Dictionary<string, object>? ReadChecked(string path, SqliteOpenMode mode)
    {
        try
        {
            using var file = new SaveFile(path, mode);
            using var check = new SqliteCommand("PRAGMA integrity_check(1)", file.connection);
            return check.ExecuteScalar() is "ok" ? file.ReadValues() : null;
        }
        catch (SqliteException e) when (e.SqliteErrorCode is GeneralError or Corrupt or NotADatabase)
        {
            return null;
        }
    }

    /// <summary>Puts a new file with these values at the path. It is built aside, so it appears whole or not at all.</summary>
    public static void Replace(string path, IReadOnlyDictionary<string, object> values)
    {
        var draft = path + ".new";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(draft);
        DeleteJournal(draft);
        try
        {
            using (var file = new SaveFile(draft, SqliteOpenMode.ReadWriteCreate))
            {
                file.Execute("CREATE TABLE prefs (key TEXT PRIMARY KEY, value)");
                file.Write(values);
                file.Execute("PRAGMA journal_mode = WAL");
            }

            // A journal left by the file being replaced would be played into the new one.
            DeleteJournal(path);
            File.Move(draft, path, overwrite: true);
        }
        catch (Exception exception) when (IsFault(exception))
        {
            Forget(draft);
            throw;
        }
    }

    /// <summary>Copies the file together with its journal, which may hold the latest frames, if that is a plain file within the bound.</summary>
    public static void Copy(string path, string target, long maxBytes)
    {
        File.Copy(path, target);
        try
        {
            if (DataFile.Find(path + "-wal", maxBytes) is not null)
                File.Copy(path + "-wal", target + "-wal", overwrite: true);
        }
        catch (IOException)
        {
            // A journal that is no plain file holds nothing of the game's.
        }
    }

    /// <summary>Writes all the values or none. After an exception the file must be disposed, which rolls the rest back.</summary>
    public void Write(IReadOnlyDictionary<string, object> values)
    {
        Execute("BEGIN IMMEDIATE");
        foreach (var (key, value) in values)
        {
            upsert.Parameters[0].Value = key;
            upsert.Parameters[1].Value = value is float.NaN ? DBNull.Value : value;
            upsert.ExecuteNonQuery();
        }

        Execute("COMMIT");
    }

    /// <summary>
    /// Whether the file at the path is no longer this one: it was deleted, or another was put in its place. A file layer that
    /// cannot tell, as Windows' cannot, keeps an open file where it is, so the answer there is no.
    /// </summary>
    public bool HasMoved()
    {
        int moved = 0;
        int result = FileControl(connection.Handle!.DangerousGetHandle(), "main", HasMovedControl, ref moved);
        if (result is NotFound)
            return false;
        if (result is not Ok)
            SqliteException.ThrowExceptionForRC(result, connection.Handle);
        return moved != 0;
    }

    /// <summary>
    /// Whether the file at the path no longer holds this database although it is the same file: another program emptied it or
    /// wrote another over it in place, as some editors and programs that sync a folder do.
    /// </summary>
    public bool IsOverwritten() => ReadStamp() != stamp;

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
    }

    // The stamp in the header of the file at the path, or null when no file there holds a database.
    private int? ReadStamp()
    {
        var header = new byte[HeaderBytes];
        int read;
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, bufferSize: 0);
            read = stream.ReadAtLeast(header, HeaderBytes, throwOnEndOfStream: false);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        return read == HeaderBytes && header.AsSpan(0, Magic.Length).SequenceEqual(Magic)
            ? BinaryPrimitives.ReadInt32BigEndian(header.AsSpan(UserVersionAt))
            : null;
    }

    private static void Forget(string draft)
    {
        try
        {
            File.Delete(draft);
            DeleteJournal(draft);
        }
        catch (Exception exception) when (FileFault.Is(exception))
        {
            // A folder that cannot be written keeps no draft either.
        }
    }

    private static void DeleteJournal(string path)
    {
        File.Delete(path + "-wal");
        File.Delete(path + "-shm");
        File.Delete(path + "-journal");
    }

    private Dictionary<string, object> ReadValues()
    {
        var values = new Dictionary<string, object>();
        using var select = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", connection);
        using var rows = select.ExecuteReader();
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1) switch
            {
                long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
                double real => (float)real,
                // Text, or a kind the game never writes, which its reader then reports and replaces by the default.
                var other => other,
            };
        }

        return values;
    }

    /// <summary>Whether SQLite can open a file at the path, with its journal beside it: its file layer has a limit of its own.</summary>
    public static bool FitsThePath(string path)
    {
        const string LongestSuffix = "-journal";
        const int MaxPathnameAt = 8;
        return Encoding.UTF8.GetByteCount(path + LongestSuffix) < Marshal.ReadInt32(FindFileLayer(IntPtr.Zero), MaxPathnameAt);
    }

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_vfs_find")]
    private static partial IntPtr FindFileLayer(IntPtr name);

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileControl(IntPtr database, string name, int operation, ref int result);

    // Unlike a command, this fails at once when another program holds the file, instead of stalling the frame.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}
