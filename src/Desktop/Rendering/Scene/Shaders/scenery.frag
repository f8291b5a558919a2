in vec3 shaded, sunlight, inShadowMap;
in vec2 inMask;
uniform sampler2DShadow shadowMap;
uniform sampler2D mask;
uniform vec4 picture;
uniform float vignette;
out vec4 pixel;

void main() {
  float lit = 1.;
#ifdef PROP_SHADOWS
  lit = texture(shadowMap, inShadowMap);
#endif
#ifdef FIGURE_SHADOWS
  lit = min(lit, 1. - texture(mask, inMask).r);
#endif
  vec2 fromCentre = (gl_FragCoord.xy - picture.xy) / picture.zw - vec2(.5, .58);
  pixel = vec4((shaded + sunlight * lit) * (1. - dot(fromCentre, fromCentre) * vignette * vec3(.42, .34, .2)), 1);
}
