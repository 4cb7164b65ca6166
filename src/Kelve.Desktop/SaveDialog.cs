using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelve.Desktop.Display;

namespace Kelve.Desktop;

/// <summary>The desktop's share sheet: the system's save dialog, which puts a copy of a picture where the player says.</summary>
sealed unsafe class SaveDialog(Window window, string dataFolder)
{
    /// <summary>The bytes are held because the game may delete its own file while the dialog is still open.</summary>
    sealed record Request(SaveDialog Owner, byte[] Picture, string Extension);

    // The dialog may answer on any thread.
    readonly ConcurrentQueue<Action> answers = [];

    public void Offer(string path, string caption)
    {
        Request request;
        try
        {
            request = new Request(this, File.ReadAllBytes(path), Path.GetExtension(path));
        }
        catch (Exception fault) when (Files.IsFailure(fault))
        {
            Log.Warning($"Could not read {path}: {fault.Message}");
            answers.Enqueue(ShareSheet.ReportCancelled);
            return;
        }

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, caption);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, UnusedName(PicturesFolder(), request));
        nint userData = GCHandle.ToIntPtr(GCHandle.Alloc(request));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_SAVEFILE, &OnAnswer, userData, properties);
        SDL_DestroyProperties(properties);
    }

    /// <summary>Call between frames.</summary>
    public void DeliverAnswers()
    {
        while (answers.TryDequeue(out var answer))
            answer();
    }

    /// <param name="chosen">Null when no dialog could be shown, and an empty list when the player cancelled.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnAnswer(nint userData, byte** chosen, int filter)
    {
        var handle = GCHandle.FromIntPtr(userData);
        var request = (Request)handle.Target!;
        handle.Free();

        var dialog = request.Owner;
        if (chosen is null)
            dialog.answers.Enqueue(() => dialog.SaveUnasked(request));
        else if (Marshal.PtrToStringUTF8((nint)chosen[0]) is { Length: > 0 } path)
            dialog.answers.Enqueue(() => dialog.SaveAs(path, request));
        else
            dialog.answers.Enqueue(ShareSheet.ReportCancelled);
    }

    void SaveAs(string path, Request request)
    {
        // The dialog has asked about overwriting only the name as it was typed.
        if (!Path.HasExtension(path) && !Path.Exists(path + request.Extension))
            path += request.Extension;
        if (!App.WriteFile(path, request.Picture))
            SaveUnasked(request);
    }

    void SaveUnasked(Request request)
    {
        foreach (string folder in new[] { PicturesFolder(), dataFolder }.Distinct())
        {
            string path = UnusedName(folder, request);
            if (!App.WriteFile(path, request.Picture))
                continue;
            Console.Error.WriteLine($"The picture is saved as {path}");
            return;
        }
    }

    string PicturesFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures ? pictures : dataFolder;

    static string UnusedName(string folder, Request request) => Files.FirstUnused(folder, "Kelve {0}" + request.Extension);
}
