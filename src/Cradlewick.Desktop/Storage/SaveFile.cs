using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;

namespace Cradlewick.Desktop;

/// <summary>An open SQLite file with the one table of keys and values.</summary>
internal sealed partial class SaveFile : IDisposable
{
    private const int Ok = 0, GeneralError = 1, ReadOnly = 8, Corrupt = 11, NotFound = 12, NotADatabase = 26;
    private const int HasMovedControl = 20;

    private readonly SqliteConnection connection;
    private readonly SqliteCommand upsert;

    private SaveFile(string path, SqliteOpenMode mode)
    {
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
            return file;
        }
        catch (SqliteException)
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
        File.Delete(draft);
        DeleteJournal(draft);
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

    /// <summary>Copies the file together with its journal, which may hold the latest frames.</summary>
    public static void Copy(string path, string target)
    {
        File.Copy(path, target);
        if (File.Exists(path + "-wal"))
            File.Copy(path + "-wal", target + "-wal", overwrite: true);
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

    public void Dispose()
    {
        upsert.Dispose();
        connection.Dispose();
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

    [LibraryImport("e_sqlite3", EntryPoint = "sqlite3_file_control", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FileControl(IntPtr database, string name, int operation, ref int result);

    // Unlike a command, this fails at once when another program holds the file, instead of stalling the frame.
    private void Execute(string sql) =>
        SqliteException.ThrowExceptionForRC(SQLitePCL.raw.sqlite3_exec(connection.Handle, sql), connection.Handle);
}
