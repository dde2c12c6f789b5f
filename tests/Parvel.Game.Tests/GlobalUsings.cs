global using Commands;
global using Components;
global using Foundation;
global using QOVA.Tests;
global using QOVAFramework.Core;
global using QOVAFramework.Network;
