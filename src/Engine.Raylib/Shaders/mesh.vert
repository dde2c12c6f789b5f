// Faces are flat, so all lighting is done here and a pixel only adds two colours: that keeps software rasterisers quick.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 paint;
layout(location = 3) in vec2 uv;
layout(location = 4) in vec2 teamAndGlow;
layout(location = 5) in vec4 rowX;
layout(location = 6) in vec4 rowY;
layout(location = 7) in vec4 rowZ;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 tintAndFlash;
layout(location = 10) in vec4 rimAndContrast;
layout(location = 11) in vec4 emissionAndWind;

uniform mat4 viewProjection;
uniform mat4 sunViewProjection;
uniform vec4 toViewerAndTime;
uniform vec4 toSunAndShadowPixel;
uniform vec4 sunColor;
uniform vec4 skyAmbient;
uniform vec4 groundAmbient;
uniform vec4 clouds; // offset, cover, darkness
uniform vec4 textureScale;

#ifndef DEPTH
out vec4 base;
#endif
#ifdef SHADOWS
out vec3 sunlit;
out vec3 inShadowMap;
#endif
#ifdef TEXTURED
out vec2 inPicture;
#endif
#ifdef WATER
out vec3 groundAndFoam;
#endif

// A smooth wave between -1 and 1 with a period of 1, for a fraction of the cost of a sine.
float wave(float x) {
    float t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    vec3 world = vec3(dot(rowX, local), dot(rowY, local), dot(rowZ, local));
    float gust = wave(toViewerAndTime.w / 3.14159265 + rowX.w * 0.09 + rowZ.w * 0.06);
    world.xz += vec2(0.09, 0.05) * (gust * emissionAndWind.w * max(world.y - rowY.w, 0.0));
    return world;
}

// Dividing by the squared scale keeps normals upright on stretched meshes.
vec3 worldNormal() {
    vec3 local = normal / (rowX.xyz * rowX.xyz + rowY.xyz * rowY.xyz + rowZ.xyz * rowZ.xyz + 1e-12);
    return normalize(vec3(dot(rowX.xyz, local), dot(rowY.xyz, local), dot(rowZ.xyz, local)));
}

float clearSky(vec2 ground) {
    vec2 p = (ground + clouds.xy) * 0.028;
    float density = wave(p.x + wave(p.y * 0.7) * 0.2) * wave(p.y + p.x * 0.3);
    return 1.0 - clouds.w * smoothstep(0.0, 0.6, density + clouds.z * 1.6 - 0.1);
}

void main() {
    vec3 world = worldPosition();
    gl_Position = viewProjection * vec4(world, 1.0);
#ifndef DEPTH
    vec3 albedo = paint.rgb * color.rgb * mix(vec3(1.0), tintAndFlash.rgb, teamAndGlow.x);
    albedo = (albedo - 0.5) * rimAndContrast.w + 0.5;
    vec3 n = worldNormal();
    float edge = 1.0 - abs(dot(n, toViewerAndTime.xyz));
    vec3 added = emissionAndWind.rgb + rimAndContrast.rgb * (0.15 + edge * edge * 1.2);

    vec3 ambient = vec3(1.0);
    vec3 sun = vec3(0.0);
#ifdef LIT
    float glow = teamAndGlow.y;
#ifdef WATER
    groundAndFoam = vec3(world.xz, glow);
    glow = 0.0;
#endif
    ambient = mix(mix(groundAmbient.rgb, skyAmbient.rgb, n.y * 0.5 + 0.5), vec3(1.0), glow);
    sun = sunColor.rgb * (max(dot(n, toSunAndShadowPixel.xyz), 0.0) * clearSky(world.xz) * (1.0 - glow));
#endif

    // A flash pales the paint and lifts the light toward white but keeps the sun and shade on it, so a struck model
    // still shows its faces and colours instead of a flat white shape.
    float alpha = paint.a * color.a;
    float flash = tintAndFlash.w;
    albedo = mix(albedo, vec3(1.0), flash * 0.35);
    float lift = flash * 0.35;
    base = vec4(mix(albedo * ambient + added, vec3(1.0), lift), 1.0) * alpha;
    sun *= albedo * (1.0 - lift) * alpha;
#ifdef SHADOWS
    sunlit = sun;
    // Looking the shadow up a little off the face keeps the face from shading itself.
    vec3 lifted = world + (n * 1.8 + toSunAndShadowPixel.xyz) * toSunAndShadowPixel.w;
    inShadowMap = (sunViewProjection * vec4(lifted, 1.0)).xyz * 0.5 + 0.5;
#else
    base.rgb += sun;
#endif
#ifdef TEXTURED
    inPicture = uv * textureScale.xy;
#endif
#endif
}
