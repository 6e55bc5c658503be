global using Dolvenmir.Art;
global using Dolvenmir.Buildings;
global using Dolvenmir.Core;
global using Dolvenmir.HelpTexts;
global using Dolvenmir.Institutions;
global using Dolvenmir.Online;
global using Dolvenmir.Platform.Desktop;
global using Dolvenmir.Platform.Services;
global using Dolvenmir.Platform.Widgets;
global using Dolvenmir.Progress;
global using Dolvenmir.Staffing;
global using static Dolvenmir.Art.Controls;

// The platform's hold trigger, under the name the game's rules give it.
global using LongPressEventTrigger = Dolvenmir.Platform.Widgets.HoldTrigger;
