namespace Dolvenmir.Core;

static class HoldNames
{
    extension(LongPressEventTrigger trigger)
    {
        /// <summary>The pressed flag under the name the rules give it. Clearing it stops the repeat.</summary>
        public bool isPointerDown
        {
            get => trigger.IsPointerDown;
            set => trigger.IsPointerDown = value;
        }
    }
}
