namespace Vorlakia.Desktop;

/// <summary>The game's vibration, on every connected controller that can rumble.</summary>
internal static unsafe class Rumble
{
    /// <summary>Begins to look for controllers. Each one found arrives as an event.</summary>
    public static void Start() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_JOYSTICK);

    public static void Handle(in SDL_Event happening)
    {
        if (happening.Type == SDL_EventType.SDL_EVENT_JOYSTICK_ADDED)
            SDL_OpenJoystick(happening.jdevice.which);
        else if (happening.Type == SDL_EventType.SDL_EVENT_JOYSTICK_REMOVED)
            SDL_CloseJoystick(SDL_GetJoystickFromID(happening.jdevice.which));
    }

    /// <summary>Takes an amplitude from 0 to 255.</summary>
    public static void Play(int milliseconds, int amplitude)
    {
        using var connected = SDL_GetJoysticks();
        var strength = (ushort)(Math.Clamp(amplitude, 0, byte.MaxValue) * ushort.MaxValue / byte.MaxValue);
        for (var i = 0; i < connected?.Count; i++)
            SDL_RumbleJoystick(SDL_GetJoystickFromID(connected[i]), strength, strength, (uint)milliseconds);
    }
}
