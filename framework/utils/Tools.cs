namespace Quarrix.Utils;

/// <summary>Odds and ends for files, resources and nodes.</summary>
public static class Tools
{
    public static string? ReadFromResource(string fileName) => Runtime.Current.Resources.LoadText(fileName);

    /// <summary>
    /// Deletes a folder and then every key of the settings store. When there is no such folder, the store is left alone too.
    /// </summary>
    public static void DeleteAllRepositoryData(string targetDir)
    {
        var folder = new DirectoryInfo(targetDir);
        if (!folder.Exists)
            return;

        // Links are deleted with the folder, but what they lead to is not ours to change.
        var ownFiles = new EnumerationOptions { RecurseSubdirectories = true, AttributesToSkip = FileAttributes.ReparsePoint };
        foreach (var file in folder.EnumerateFiles("*", ownFiles))
            file.IsReadOnly = false;
        folder.Delete(recursive: true);

        Runtime.Current.Store.DeleteAll();
        Runtime.Current.Store.Flush();
    }

    public static void CopyToClipboard(string text) => Runtime.Current.Services.Resolve<IClipboard>().SetText(text);

    public static string GetObjectPath(Node node) => node.Path;

    public static List<T> FindObjectsOfTypeAll<T>() where T : class => Runtime.Current.Scenes.FindAll<T>(includeInactive: true);

    public static int GetEnumSize<T>() where T : struct, Enum => Enum.GetNames<T>().Length;

    public static T ParseEnum<T>(string text) where T : struct, Enum => Enum.Parse<T>(text, ignoreCase: true);
}
