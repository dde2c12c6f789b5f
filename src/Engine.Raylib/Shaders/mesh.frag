#ifdef DEPTH
void main() {}
#else
in vec4 base;
out vec4 pixel;

#ifdef TEXTURED
uniform sampler2D picture;
in vec2 inPicture;
#endif

#ifdef SHADOWS
uniform sampler2DShadow shadowMap;
in vec3 sunlit;
in vec3 inShadowMap;

float sunShare() {
#ifdef SOFTSHADOWS
    vec3 d = vec3(0.5, 1.1, 0.0) / float(textureSize(shadowMap, 0).x);
    vec3 e = vec3(-d.y, d.x, 0.0);
    float share = 0.25 * (texture(shadowMap, inShadowMap + d) + texture(shadowMap, inShadowMap - d)
        + texture(shadowMap, inShadowMap + e) + texture(shadowMap, inShadowMap - e));
#else
    float share = texture(shadowMap, inShadowMap);
#endif
    vec3 fromMiddle = abs(inShadowMap - 0.5);
    return max(share, step(0.499, max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z))));
}
#endif

#ifdef WATER
uniform vec4 toViewerAndTime;
in vec3 groundAndFoam;

vec2 wave(vec2 x) {
    vec2 t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (6.0 - 4.0 * t) - 1.0;
}

vec3 rippled(vec3 water) {
    float time = toViewerAndTime.w / 6.2831853;
    vec2 p = groundAndFoam.xy;
    vec2 bend = wave(p.yx * vec2(0.17, 0.21) + time * vec2(0.6, -0.45));
    vec2 swell = wave(p * vec2(0.23, 0.52) + bend * vec2(0.23, 0.19) + time * vec2(0.3, 1.1));
    float crest = swell.x * swell.y + bend.x * bend.y * 0.16;
    float glint = smoothstep(0.93, 0.98, crest) * 0.5 + smoothstep(0.42, 0.48, crest) * 0.07;
    float foam = smoothstep(0.62, 0.68, groundAndFoam.z + swell.y * 0.06 + bend.x * 0.08) * 0.75;
    return mix(water, vec3(0.93, 0.99, 1.0) * base.a, max(glint, foam));
}
#endif

void main() {
    pixel = base;
#ifdef SHADOWS
    pixel.rgb += sunlit * sunShare();
#endif
#ifdef TEXTURED
    pixel *= texture(picture, inPicture);
#endif
#ifdef WATER
    pixel.rgb = rippled(pixel.rgb);
#endif
}
#endif
