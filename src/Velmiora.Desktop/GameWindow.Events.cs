/*
 * Turns SDL's waiting events into calls on the stage's Input. The game loop calls HandleEvents on
 * every pass and stops once it returns false. Handle sorts the events by type: pointer places are
 * converted to canvas coordinates first, while text and editing keys go to whatever holds the
 * focus and are dropped when nothing does.
 */
using SDL;
using Velmiora.Engine;
using static SDL.SDL3;

namespace Velmiora.Desktop;

public sealed unsafe partial class GameWindow
{
    /// <summary>Hands the waiting events to the stage. False once the window is to close.</summary>
    public bool HandleEvents(Stage stage)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next, stage.Input);
        // This comes after the queue is empty, so it runs once a pass, however many events there
        // were.
        TellCaret();
        if (attentionWanted)
        {
            // Cleared before the flash, so one request flashes the window once.
            attentionWanted = false;
            SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
        }
        return !closing;
    }

    /// <summary>
    /// Null means that the key edits nothing, which leaves HandleKey to try Escape and F11. V
    /// counts only with Ctrl or the GUI key held; a plain V is null here, and its letter arrives as
    /// a text input event.
    /// </summary>
    static EditKey? EditKeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,
        SDL_Keycode.SDLK_V when (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => EditKey.Paste,
        _ => null,
    };

    void Handle(in SDL_Event happened, Input input)
    {
        switch (happened.Type)
        {
            // When MayClose refuses, no other case matches, so the request is dropped and the loop
            // goes on.
            case SDL_EventType.SDL_EVENT_QUIT when MayClose():
                Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.Move(PointerSpace.ToCanvas((happened.motion.x, happened.motion.y)));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                HandleButton(happened.button, input);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                HandleKey(happened.key, input);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_EDITING:
                Compose(input, happened.edit.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Focus?.Insert(happened.text.GetText() ?? "");
                break;
        }
    }

    void HandleButton(SDL_MouseButtonEvent button, Input input)
    {
        var place = PointerSpace.ToCanvas((button.x, button.y));
        // SDL counts quick clicks in a row: the second press of a double click has clicks = 2 and
        // is passed on as a repeat.
        if (button.Button == SDLButton.SDL_BUTTON_LEFT && button.down)
            input.Press(place, isRepeat: button.clicks > 1);
        else if (button.Button == SDLButton.SDL_BUTTON_LEFT)
            input.Release(place);
        else if (button.Button == SDLButton.SDL_BUTTON_X1 && button.down)
            input.Back();
    }

    void HandleKey(SDL_KeyboardEvent key, Input input)
    {
        // Editing keys are not checked for repeats, so holding Backspace goes on deleting. Escape
        // and F11 act on the first press alone; otherwise a held key would go back several times
        // or flip full screen to and fro.
        if (EditKeyOf(key) is { } edit)
            input.Focus?.Press(edit);
        else if (key.key == SDL_Keycode.SDLK_ESCAPE && !key.repeat)
            input.Back();
        else if (key.key == SDL_Keycode.SDLK_F11 && !key.repeat)
            SDL_SetWindowFullscreen(window, !Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN));
    }
}
