using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Kelve.Desktop.Display;

namespace Kelve.Desktop;

/// <summary>The desktop's share sheet: the system's save dialog, which puts a copy of a picture where the player says.</summary>
sealed unsafe class SaveDialog(Window window, string dataFolder)
{
    sealed record Request(SaveDialog Owner, PictureCopy Copy);

    // The dialog may answer on any thread.
    readonly ConcurrentQueue<Action> answers = [];

    public void Offer(string path, string caption)
    {
        if (PictureCopy.Read(path, PicturesFolder(), dataFolder) is not { } copy)
        {
            answers.Enqueue(ShareSheet.ReportCancelled);
            return;
        }

        var properties = SDL_CreateProperties();
        SDL_SetPointerProperty(properties, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_TITLE_STRING, caption);
        SDL_SetStringProperty(properties, SDL_PROP_FILE_DIALOG_LOCATION_STRING, copy.SuggestedPath);
        nint userData = GCHandle.ToIntPtr(GCHandle.Alloc(new Request(this, copy)));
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
        var (dialog, copy) = (Request)handle.Target!;
        handle.Free();

        if (chosen is null)
            dialog.answers.Enqueue(() => Tell(copy.SaveUnasked()));
        else if (Marshal.PtrToStringUTF8((nint)chosen[0]) is { Length: > 0 } path)
            dialog.answers.Enqueue(() => Tell(copy.SaveAs(path)));
        else
            dialog.answers.Enqueue(ShareSheet.ReportCancelled);
    }

    /// <summary>Says where the copy went, which differs from the choice when that place could not be written.</summary>
    static void Tell(string? savedAs)
    {
        if (savedAs is not null)
            Console.Error.WriteLine($"The picture is saved as {savedAs}");
    }

    string PicturesFolder() =>
        Environment.GetFolderPath(Environment.SpecialFolder.MyPictures) is { Length: > 0 } pictures ? pictures : dataFolder;
}
