using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Vorlakia.Desktop;

/// <summary>
/// Gives a message box the keyboard once it shows, as a window manager would. Where none runs, X sends keys to the
/// window under the pointer, which is seldom the box, and Return and Escape would never reach it.
/// </summary>
internal static unsafe partial class BoxFocus
{
    private const string X11 = "libX11.so.6";
    private const int IsViewable = 2, RevertToParent = 2;
    private const int LookEveryMilliseconds = 20, LookForMilliseconds = 5000;

    /// <summary>Starts looking for the top window of that title, to focus it when it is on the screen.</summary>
    public static void OnceShown(string title)
    {
        if (OperatingSystem.IsLinux() && SDL_GetCurrentVideoDriver() == "x11")
            new Thread(() => Focus(Encoding.UTF8.GetBytes(title))) { IsBackground = true }.Start();
    }

    private static void Focus(byte[] title)
    {
        try
        {
            var display = XOpenDisplay(null);
            if (display == 0)
                return;

            // A window can go between two questions about it, and Xlib's own answer to that error ends the program.
            var before = XSetErrorHandler(&IgnoreError);
            try
            {
                for (var waited = 0; waited < LookForMilliseconds; waited += LookEveryMilliseconds)
                {
                    if (Find(display, title) is { } box)
                    {
                        XSetInputFocus(display, box, RevertToParent, 0);
                        XSync(display, 0);
                        return;
                    }

                    Thread.Sleep(LookEveryMilliseconds);
                }
            }
            finally
            {
                XSetErrorHandler(before);
                XCloseDisplay(display);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without Xlib there is no X either.
        }
    }

    private static nuint? Find(nint display, byte[] title)
    {
        nuint root, parent;
        nuint* children;
        uint count;
        if (XQueryTree(display, XDefaultRootWindow(display), &root, &parent, &children, &count) == 0)
            return null;

        try
        {
            for (var index = 0; index < count; index++)
            {
                var window = children[index];
                WindowAttributes attributes;
                TextProperty name;
                if (XGetWindowAttributes(display, window, &attributes) == 0 || attributes.MapState != IsViewable
                    || XGetWMName(display, window, &name) == 0)
                {
                    continue;
                }

                var isBox = name.Value != null
                    && new ReadOnlySpan<byte>(name.Value, (int)name.Count).SequenceEqual(title);
                XFree(name.Value);
                if (isBox)
                    return window;
            }

            return null;
        }
        finally
        {
            XFree(children);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int IgnoreError(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nuint window, nuint* root, nuint* parent, nuint** children, uint* count);

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nuint window, WindowAttributes* attributes);

    [LibraryImport(X11)]
    private static partial int XGetWMName(nint display, nuint window, TextProperty* name);

    [LibraryImport(X11)]
    private static partial int XSetInputFocus(nint display, nuint window, int revertTo, nuint time);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XFree(void* data);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    /// <summary>Xlib's XWindowAttributes, of which only the map state is read.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 136)]
    private struct WindowAttributes
    {
        [FieldOffset(92)]
        public int MapState;
    }

    /// <summary>Xlib's XTextProperty.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct TextProperty
    {
        public byte* Value;
        public nuint Encoding;
        public int Format;
        public nuint Count;
    }
}
