namespace Vardel.Characters;

public static class EventBus;
