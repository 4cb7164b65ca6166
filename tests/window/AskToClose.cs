#:property PublishAot=false

// Asks the window with the given id to close, as a window manager's close button does. The xdotool of many systems cannot.
using System.Runtime.InteropServices;

const int ClientMessage = 33, EventLength = 24;

nint display = XOpenDisplay(0), window = nint.Parse(args[0]);
var message = new nint[EventLength];
nint protocols = XInternAtom(display, "WM_PROTOCOLS", 0), delete = XInternAtom(display, "WM_DELETE_WINDOW", 0);
nint[] fields = [ClientMessage, /* serial */ 0, /* sent */ 1, display, window, protocols, /* bits */ 32, delete];
fields.CopyTo(message, 0);
XSendEvent(display, window, 0, 0, message);
XCloseDisplay(display);

[DllImport("libX11.so.6")] static extern nint XOpenDisplay(nint name);
[DllImport("libX11.so.6")] static extern nint XInternAtom(nint display, string name, int onlyIfExists);
[DllImport("libX11.so.6")] static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);
[DllImport("libX11.so.6")] static extern int XCloseDisplay(nint display);
