using Kavrix.Engine;

namespace Kavrix.QuickDatabase;

/// <summary>
/// The save store's operations on one data object. Files live in "QuickDatabase" under the persistent data
/// directory, one per object, named by its <see cref="ScriptableDataObject.DataID"/> with no extension.
/// </summary>
public static class ScriptableDataObjectExtensions
{
    public const string DirectoryName = "QuickDatabase";

    // The identity in a file is never read back: an edited file could otherwise redirect the next save.
    private static readonly string[] identityKey = ["<DataID>k__BackingField"];

    public static string SaveDirectory => Path.Combine(Application.DataPath, DirectoryName);

    /// <summary>Writes the object's saved fields over its file, then calls <c>OnDataSaved</c>.</summary>
    public static void Save(this ScriptableDataObject dataObject)
    {
        var path = FilePath(dataObject);
        var text = SavedFormat.Write(dataObject);
        // Creates the directory too, so that a disk that refuses it fails as any other write does.
        SavedFiles.WriteAllText(path, text);
        dataObject.OnDataSaved();
    }

    /// <summary>
    /// Reads the object's file over it and returns true; false, with the object unchanged, when there is no file.
    /// A file that cannot be read or parsed leaves the object unchanged, is kept aside and is reported with
    /// <see cref="SaveFileUnreadableException"/>.
    /// </summary>
    public static bool Load(this ScriptableDataObject dataObject)
    {
        var path = FilePath(dataObject);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw Unreadable(dataObject, path, e);
        }
        try
        {
            SavedFormat.ReadOver(dataObject, text, identityKey);
        }
        catch (SavedFormatException e)
        {
            throw Unreadable(dataObject, path, e);
        }
        dataObject.OnDataLoaded();
        return true;
    }

    public static bool HasSave(this ScriptableDataObject dataObject) => File.Exists(FilePath(dataObject));

    /// <summary>Deletes the object's file; a missing file or directory is no error.</summary>
    public static void DeleteSaves(this ScriptableDataObject dataObject)
    {
        var path = FilePath(dataObject);
        if (Directory.Exists(SaveDirectory)) File.Delete(path);
    }

    /// <summary>The object's file path; an identity that is not a plain file name is logged and thrown.</summary>
    public static string FilePath(ScriptableDataObject dataObject)
    {
        try
        {
            var id = dataObject.DataID;
            if (string.IsNullOrEmpty(id) || id is "." or ".." || id.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 ||
                id.Contains('/') || id.Contains('\\'))
                throw new ArgumentException($"'{id}' is not a usable save file name.", nameof(dataObject));
            return Path.Combine(SaveDirectory, id);
        }
        catch (ArgumentException e)
        {
            Log.Exception(e, dataObject);
            throw;
        }
    }

    private static SaveFileUnreadableException Unreadable(ScriptableDataObject dataObject, string path, Exception e)
    {
        string? keptAs = null;
        try
        {
            keptAs = SavedFiles.KeepAside(path);
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
        }
        var where = keptAs == null ? "it could not be moved aside" : $"it is kept as {Path.GetFileName(keptAs)}";
        return new SaveFileUnreadableException(
            $"The save file of {dataObject} cannot be read ({e.Message}); {where}.", keptAs, e);
    }
}
