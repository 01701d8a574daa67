/*
 * Picks a system cursor from the hovered node and swaps it only when the shape changes, so ShowFor
 * can be called repeatedly at little cost. A null node or a control that is not interactable gets
 * the default shape.
 */
using SDL;
using Votaris.Engine;
using Votaris.Engine.Widgets;
using static SDL.SDL_SystemCursor;
using static SDL.SDL3;

namespace Votaris.Desktop.Devices;

/// <summary>Gives the mouse pointer the shape that suits what it is over.</summary>
internal sealed unsafe class Cursors : IDisposable
{
    private SDL_SystemCursor shape = SDL_SYSTEM_CURSOR_DEFAULT;
    private SDL_Cursor* cursor;

    public void ShowFor(Node? hovered)
    {
        var wanted = hovered switch
        {
            TextField { IsInteractable: true } => SDL_SYSTEM_CURSOR_TEXT,
            Selectable { IsInteractable: true } => SDL_SYSTEM_CURSOR_POINTER,
            _ => SDL_SYSTEM_CURSOR_DEFAULT,
        };
        if (wanted == shape)
            return;

        var before = cursor;
        shape = wanted;
        cursor = SDL_CreateSystemCursor(shape);
        SDL_SetCursor(cursor);
        // Freed only once the new cursor is set; null on the first change.
        SDL_DestroyCursor(before);
    }

    public void Dispose() => SDL_DestroyCursor(cursor);
}
