uniform sampler2D picture;

in vec2 inPicture;
in vec4 tint;
out vec4 pixel;

#ifdef GRAYSCALE
uniform vec4 weightsAndAmount;
#endif

#ifdef FOG
uniform sampler2D fogMask;
uniform vec4 area; // the graphic's middle and size in pixels
uniform vec4 maskScaleAndRadius;
uniform vec4 holes[5];

float fog() {
    vec2 p = (gl_FragCoord.xy - area.xy) / area.zw;
    float nearest = 1e9;
    for (int i = 0; i < 5; i++)
        nearest = min(nearest, length((p + holes[i].xy) * area.zw));
    float radius = max(maskScaleAndRadius.z * area.z, 1e-3);
    float mask = texture(fogMask, p * vec2(1.0, -1.0) * maskScaleAndRadius.xy + 0.5).a;
    return mask * smoothstep(radius * 0.8, radius, nearest);
}
#endif

void main() {
    pixel = texture(picture, inPicture) * tint;
#ifdef GRAYSCALE
    pixel.rgb = mix(pixel.rgb, vec3(dot(pixel.rgb, weightsAndAmount.rgb)), weightsAndAmount.a);
#endif
#ifdef FOG
    pixel *= fog();
#endif
}
