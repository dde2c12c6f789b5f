global using QOVA.Tests;
