// Shared with the content, the local server and their tests, which link this file.
global using System.Numerics;
global using Commands;
global using Components;
global using Counters;
global using Engine;
global using Engine.UI;
global using Foundation;
global using Parvel;
global using Parvel.Shared.Predicates;
global using Predicates;
global using QOVAFramework.Core;
global using QOVAFramework.Engine;
global using QOVAFramework.Network;
global using Systems;
global using Utilities;
global using ITimer = Foundation.ITimer;
