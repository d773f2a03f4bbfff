using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using static SDL.SDL3;

namespace Quorlix.Desktop;

/// <summary>Puts a picture and its text on the clipboard together; the program that pastes takes whichever it can use.</summary>
sealed unsafe class ClipboardShare(IFiles files) : IShare
{
    const string PictureType = "image/png";

    static readonly string[] Types = [PictureType, "text/plain;charset=utf-8", "text/plain", "UTF8_STRING"];

    public bool Send(string? picturePath, string text)
    {
        if (picturePath is null)
            return SDL_SetClipboardText(text);

        try
        {
            var offer = new Offer(Pinned(files.Read(picturePath)), Pinned(Encoding.UTF8.GetBytes(text)));
            return SDL_SetClipboardData(&Provide, &Release, GCHandle.ToIntPtr(GCHandle.Alloc(offer)), Types);
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The system reads the bytes after <see cref="Provide"/> has returned, so the collector must not move them.</summary>
    static byte[] Pinned(byte[] bytes)
    {
        var pinned = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(pinned, 0);
        return pinned;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static nint Provide(nint handle, byte* type, nuint* size)
    {
        var offer = (Offer)GCHandle.FromIntPtr(handle).Target!;
        var bytes = Marshal.PtrToStringUTF8((nint)type) == PictureType ? offer.Picture : offer.Text;
        *size = (nuint)bytes.Length;
        return Marshal.UnsafeAddrOfPinnedArrayElement(bytes, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Release(nint handle) => GCHandle.FromIntPtr(handle).Free();

    sealed record Offer(byte[] Picture, byte[] Text);
}
